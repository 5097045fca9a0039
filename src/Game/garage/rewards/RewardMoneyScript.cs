namespace MorningRoute.Game;

/// <summary>A button that pays a won level's time bonus once more, with rolling numbers.</summary>
public sealed class RewardMoneyScript : Component
{
    /// <summary>Pops up with the coins that were paid.</summary>
    public UiText? showMoney;

    /// <summary>The extra and the total.</summary>
    public TextChangeAnimation? Oextrat, Totaltext;

    public void RewardMoney(int num)
    {
        AudioManager.Play("Buy");
        Purse.Add(num);
        if (showMoney is null)
            return;

        showMoney.Text = $"+{num}";
        showMoney.Owner.SetActive(true);
        foreach (var tween in showMoney.Owner.GetAll<UITween>())
        {
            tween.SetShow();
            tween.TweenAfter(0.1f, tween.Show);
        }
    }

    public void LevelRewardMultiply()
    {
        var bonus = CarParkGameRule.single.OrNull()?.uiCtrl.nowGameGetMoney ?? 0;
        Roll(Oextrat, bonus, "额外奖励1：");
        Roll(Totaltext, bonus, "额外奖励2：");
        RewardMoney(bonus);
        Transform.ShowByScale(false);
    }

    private static void Roll(TextChangeAnimation? number, int gain, string logHead)
    {
        if (number is null)
            return;

        var sum = number.GetNume() + gain;
        number.ChangeNum(sum);
        Log.Info(logHead + sum);
    }
}
