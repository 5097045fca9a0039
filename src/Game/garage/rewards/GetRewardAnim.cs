namespace MorningRoute.Game;

/// <summary>Sends off a copy of a caption, which rises, flies to the anchor of its kind and fades, all on real time.</summary>
public sealed class GetRewardAnim : Component
{
    private const float FadeShare = 0.2f;

    public FinalPosition.PositionType finalPositionType;
    public Transform? targetText;
    public float animTime = 2;
    public float moveOffset = 40;

    /// <summary>The shares of <see cref="animTime"/> that go to the rise and that are kept out of the flight.</summary>
    public float moveUpTimePecent = 0.7f, disappearTimepesent = 0.1f;

    /// <summary>Runs the action when the animation's time is up, or at once without an animation.</summary>
    public static void PlayRewardAnim(string info, UiText? rewardValueText, GetRewardAnim? anim, Action? rewardValueAction)
    {
        if (!anim.Exists())
        {
            InvokeAction(rewardValueAction);
            return;
        }

        rewardValueText?.Text = info;
        anim.PlayAnim();
        Payout.After(anim.animTime, () => InvokeAction(rewardValueAction));
    }

    public static void PlayRewardAnim(int count, UiText? rewardValueText, GetRewardAnim? anim, Action? rewardValueAction) =>
        PlayRewardAnim($"+{count}", rewardValueText, anim, rewardValueAction);

    public static void InvokeAction(Action? action) => action?.Invoke();

    public void PlayAnim()
    {
        if (!targetText.Exists())
            return;

        var caption = World.Instantiate(targetText.Owner, targetText.Owner.Parent).Transform;
        caption.Owner.SetActive(true);
        caption.LocalScale = Vector3.One;
        caption.TweenLocalY(caption.LocalPosition.Y + moveOffset, animTime * moveUpTimePecent).OnRealTime().Then(() => Fly(caption));
    }

    private void Fly(Transform caption)
    {
        if (FinalPosition.GetFinalPosition(finalPositionType) is not { } anchor)
        {
            Fade(caption.Owner);
            return;
        }

        caption.Owner.SetParent(anchor.Owner);
        caption.TweenPosition(anchor.Transform.Position, animTime * (1 - moveUpTimePecent - disappearTimepesent))
            .OnRealTime().Then(() => Fade(caption.Owner));
    }

    private void Fade(SceneObject caption) =>
        caption.GetOrAdd<FadeGroup>().TweenAlpha(0, animTime * FadeShare).OnRealTime().Then(caption.Destroy);
}
