namespace MorningRoute.Game;

/// <summary>Pays coins for an event, with a flying caption, and counts a panel's reward, total and multiplier up to match.</summary>
public sealed class RewardResponses : Component
{
    /// <summary>Carries the caption's <see cref="GetRewardAnim"/>.</summary>
    public SceneObject? cashAnim;

    public UiText? cashAnimText;
    public UiText? TargetText, TargetTotalText, TargetMultiText;

    /// <summary>Pays when the caption has flown.</summary>
    public void CoinReward(int coin) =>
        GetRewardAnim.PlayRewardAnim(coin, cashAnimText, cashAnimText is null ? null : cashAnim?.Get<GetRewardAnim>(), () =>
        {
            AudioManager.Play("Buy");
            Purse.Add(coin);
        });

    /// <summary>Pays a share of the reward that is shown.</summary>
    public void CoinRewardWithAnim(float pesent)
    {
        var reward = NumberIn(TargetText?.Text);
        CoinCountRewardWithAnim(reward, (int)(reward * pesent), pesent);
    }

    public void CoinCountRewardWithAnim(int targetReward) => CoinCountRewardWithAnim(NumberIn(TargetText?.Text), targetReward, -1);

    /// <summary>Pays <paramref name="targetReward"/> at once; the texts follow when the caption has flown.</summary>
    public void CoinCountRewardWithAnim(int reward, int targetReward, float pesent)
    {
        Purse.Add(targetReward);
        cashAnimText?.Text = $"+{targetReward}";
        if (cashAnim?.Get<GetRewardAnim>() is not { } caption)
            return;

        caption.PlayAnim();
        this.TweenAfter(caption.animTime, () => CountUp(reward, targetReward, pesent));
    }

    /// <summary>Switches off the advert button on this object.</summary>
    public void ToggleWatchAdButton()
    {
        if (Get<WatchAdGetReward>() is { } limited)
        {
            limited.IsEnabled = false;
            WatchAdGetReward.ToggleButton(limited.watchAdButton, false);
        }
        if (Get<WatchAdButtonWithTwoStates>() is { } plain)
        {
            plain.IsEnabled = false;
            WatchAdButtonWithTwoStates.ToggleActive(plain.availableObject, false);
        }
    }

    /// <summary>Counts on game time, or on real time while that stands still.</summary>
    public IEnumerable<Wait> DoAnim(UiText numberText, int from, int to, float time, Action? callback)
    {
        for (float elapsed = 0; elapsed < time;)
        {
            elapsed += TimeManager.scale == 0 ? Clock.RealDelta : Clock.Delta;
            numberText.Text = $"{(int)Scalar.Lerp(from, to, elapsed / time)}";
            yield return Wait.NextFrame;
        }
        numberText.Text = $"{to}";
        callback?.Invoke();
    }

    protected override void Start() => cashAnim?.SetActive(false);

    private static int NumberIn(ReadOnlySpan<char> text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private void CountUp(int reward, int gain, float share)
    {
        AudioManager.Play("Buy");
        if (TargetText is not null)
        {
            AudioManager.Play("GetReward");
            StartRoutine(DoAnim(TargetText, reward, reward + gain, 2, ToggleWatchAdButton));
        }
        if (TargetTotalText is not null)
        {
            var total = NumberIn(TargetTotalText.Text);
            StartRoutine(DoAnim(TargetTotalText, total, total + gain, 1, ToggleWatchAdButton));
        }
        if (TargetMultiText is { Text.Length: > 0 })
            TargetMultiText.Text = $"x{(share + 1) * NumberIn(TargetMultiText.Text.AsSpan(1))}";
    }
}
