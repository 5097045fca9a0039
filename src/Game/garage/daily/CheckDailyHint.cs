namespace MorningRoute.Game;

/// <summary>Shows its object while a daily bonus is waiting.</summary>
public sealed class CheckDailyHint : Component
{
    protected override void Update() => Transform.ShowByScale(DailyBonusCtrl.HasUnclaimedBonus);
}
