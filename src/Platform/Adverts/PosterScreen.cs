namespace MorningRoute.Platform.Adverts;

/// <summary>
/// A full-screen advert. The game is suspended under it, so the host steps it. Without a countdown any click or key closes it; with
/// one it runs to its end, unless the player gives the reward up with the close button or Escape.
/// </summary>
public sealed class PosterScreen : Component, IClickHandler, IGameCover
{
    private float? length;
    private float elapsed;
    private Action<PosterScreen>? closed;
    private List<UiControl> controls = [];

    [Authored, Required]
    public SceneObject Prompt { get; set; } = null!;

    [Authored, Required]
    public SceneObject Countdown { get; set; } = null!;

    [Authored, Required]
    public UiText Seconds { get; set; } = null!;

    [Authored, Required]
    public UiImage Progress { get; set; } = null!;

    public bool WasClicked { get; private set; }

    public bool RanToEnd => elapsed >= length;

    public void Close()
    {
        GameHost.Cover = null;
        Owner.SetActive(false);
        Owner.Destroy();
        closed?.Invoke(this);
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer) => WasClicked = true;

    void IGameCover.Step(float seconds)
    {
        foreach (var control in controls)
            control.Animate(seconds);
        var secondsLeft = MathF.Ceiling(length - elapsed ?? 0);
        elapsed += seconds;
        if (length is null)
        {
            WasClicked = Mouse.WasPressed();
            if (WasClicked || Keyboard.AnyPressed || Pad.AnyPressed)
                Close();
        }
        else if (RanToEnd || Keyboard.WasPressed(Key.Escape) || Pad.WasPressed(PadButton.B))
        {
            Close();
        }
        else
        {
            Progress.Fill = elapsed / length.Value;
            if (length - elapsed <= secondsLeft - 1)
                Seconds.Text = $"{secondsLeft - 1}";
        }
    }

    /// <returns>False when the screen is already covered.</returns>
    internal static bool TryOpen(float? rewardAfter, Action<PosterScreen> whenClosed)
    {
        if (GameHost.Cover is not null || AdvertDispatcher.Current?.NextPoster() is not { } poster)
            return false;
        (poster.length, poster.closed, poster.controls) = (rewardAfter, whenClosed, poster.Owner.GetAllInChildren<UiControl>());
        poster.Prompt.SetActive(rewardAfter is null);
        poster.Countdown.SetActive(rewardAfter is not null);
        (poster.Seconds.Text, poster.Progress.Fill) = ($"{MathF.Ceiling(rewardAfter ?? 0)}", 0);
        GameHost.Cover = poster;
        return true;
    }
}
