namespace MorningRoute.Game;

/// <summary>A level in the level window: its lock, or its number and stars. A click plays it.</summary>
public sealed class LevelIcon : Component
{
    private static readonly Colour Unearned = new(0.3f, 0.3f, 0.3f, 0);

    [Required] public UiText levelText = null!;
    [Required] public UiImage lockimage = null!;

    // Each star, and what holds them all.
    public UiImage[] stars = [];
    [Required] public UiImage star = null!;

    /// <summary>Shown on the level that the player is at.</summary>
    public SceneObject? currentMark;

    public int level, starCount;
    public bool islock;

    public void SetLock() => Show(locked: true);

    public void SetUnLock()
    {
        Show(locked: false);
        levelText.Text = $"{level}";
        for (var i = 0; i < stars.Length; i++)
            stars[i].Colour = i < starCount ? Colour.White : Unearned;
    }

    public void OnClick()
    {
        AudioManager.Play("Menu_Click01");
        if (islock)
            return;

        Main.Sington().GetUserData().nowlevel = level;
        Loading.LoadScene(SceneNames.InGame);
        AnalyticsEvent.LogEventCount($"PlayLevel{level}");
    }

    private void Show(bool locked)
    {
        islock = lockimage.IsEnabled = locked;
        levelText.IsEnabled = !locked;
        star.Transform.ShowByScale(!locked);
        currentMark?.SetActive(!locked && level == Main.Sington().GetUserData().nowlevel);
    }
}
