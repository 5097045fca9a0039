namespace MorningRoute.Game;

/// <summary>Hides a countdown that has nothing left to count.</summary>
public sealed class ShownWhileCounting : Component
{
    [Required] public UiText countdown = null!;

    protected override void LateUpdate() => Transform.ShowByScale(countdown.Text != "00:00");
}
