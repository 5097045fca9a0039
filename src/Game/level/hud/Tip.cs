namespace MorningRoute.Game;

/// <summary>A tip that stands alone: it holds the game until it has been read, and then goes.</summary>
public sealed class Tip : Component
{
    /// <summary>Taps sooner than this many seconds were meant for the controls.</summary>
    public const float ReadingTime = 1;

    public bool readOver;

    /// <summary>A click, or what stands for one at the keys and on the pad.</summary>
    public static bool IsTapped =>
        Mouse.WasPressed() || Keyboard.WasPressed(Key.Space) || Keyboard.WasPressed(Key.Return) || Pad.WasPressed(PadButton.A);

    public void ReadOver() => readOver = true;

    protected override void Start()
    {
        TimeManager.scale = 0;
        this.TweenAfter(ReadingTime, ReadOver);
    }

    protected override void Update()
    {
        if (!readOver || !IsTapped)
            return;

        Owner.Destroy();
        TimeManager.scale = 1;
    }
}
