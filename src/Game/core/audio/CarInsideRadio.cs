namespace MorningRoute.Game;

/// <summary>The level bars of the cab's radio, which dance while it plays.</summary>
public sealed class CarInsideRadio : Component
{
    private const float BarWidth = 15;

    public UiRect[] bars = [];

    public void StartPlay()
    {
        foreach (var bar in bars)
        {
            // Each change of song starts the bars again, and the old dance would fight the new one.
            Tween.KillAll(bar);
            bar.ExtraSize = new Vector2(BarWidth, Dice.Range(0, 30));
            bar.TweenSize(new Vector2(BarWidth, Dice.Range(50, 113)), Dice.Range(0.3f, 0.5f))
                .Looped(Tween.Endless, LoopKind.BackAndForth).Eased(Ease.InOutSine);
        }
    }

    public void StopPlay()
    {
        foreach (var bar in bars)
        {
            Tween.KillAll(bar);
            bar.TweenSize(new Vector2(BarWidth, 0), 0.5f);
        }
    }
}
