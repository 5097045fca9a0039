namespace MorningRoute.Game;

/// <summary>The lives bar: a cell for each life, and the time until the next one.</summary>
public sealed class LifeSlider : Component
{
    private const float GrowSeconds = 1;

    public UiImage[] cells = [];
    [Required] public UiText timeText = null!;

    /// <summary>The cells that were shown at the last count.</summary>
    public int oldLifeNumber;

    public void FreshTime()
    {
        SetPesent(Preferences.GetInt(PPAdder.LivesKey));
        SetTime(timeText, PPAdder.SecondsToNextLife);
    }

    /// <summary>Brings the shown cells one step towards a number.</summary>
    public void SetPesent(int pecent)
    {
        oldLifeNumber = 0;
        foreach (var cell in cells)
            oldLifeNumber += cell.IsEnabled ? 1 : 0;
        if (oldLifeNumber != pecent)
            AddLife(Math.Sign(pecent - oldLifeNumber));
    }

    /// <summary>1 grows the first hidden cell; -1 takes the last shown one away at once.</summary>
    public void AddLife(int Add)
    {
        var shows = Add > 0;
        var cell = shows ? Array.Find(cells, each => !each.IsEnabled) : Array.FindLast(cells, each => each.IsEnabled);
        if (cell is null)
            return;

        cell.IsEnabled = shows;
        Tween.KillAll(cell.Transform);
        cell.Transform.TweenScale(shows ? Vector3.One : Vector3.Zero, GrowSeconds).OnRealTime();
        MessageHub.Post(this, Messages.CheckBuyState);
    }

    public void SetTime(UiText text, float time) => Countdown.Show(text, time);

    public void OnBuy() => RefillWindow.Open<PPAdderCanvas>("PPAddCanvas");

    protected override void Start() => MessageHub.Listen(this, Messages.OnBuy);

    protected override void Update() => FreshTime();
}
