namespace MorningRoute.Game;

/// <summary>Covers the screen in black, holds, and uncovers it, over a change of scene or of view. One fade runs at a time.</summary>
public sealed class FadeEffect : Component
{
    private static FadeEffect? single;

    [Required] public UiImage fader = null!;

    private Tween? fade;

    /// <summary>The scene that was left by the last change.</summary>
    public static string LastSceneName { get; private set; } = "";

    /// <summary>
    /// Fades within the scene, and sends <paramref name="messfun"/> to <paramref name="messobj"/> when all is uncovered again.
    /// </summary>
    public static void DoFade(float ftime, SceneObject? messobj, string messfun, float keeptime) =>
        Begin(ftime, keeptime, uncovered: () => messobj.OrNull()?.SendRequired(messfun));

    public static void DoChangeScene(string sceneName, float ftime, float keeptime)
    {
        if (Begin(ftime, keeptime, covered: () => SceneLoader.Load(sceneName)) is not { } effect)
            return;

        World.KeepAcrossScenes(effect.Owner);
        LastSceneName = SceneLoader.Current;
    }

    public static void BackLastScene(float ftime, float keeptime) => DoChangeScene(LastSceneName, ftime, keeptime);

    // The fade has ended, or has been cleared with all other tweens; either way the canvas must not stay over the scenes to come.
    protected override void LateUpdate()
    {
        if (fade is { IsRunning: false })
            Owner.Destroy();
    }

    private static FadeEffect? Begin(float ftime, float keeptime, Action? covered = null, Action? uncovered = null)
    {
        if (single.Exists())
            return null;

        FadeEffect effect = single = Resources.Load<Template>("FadeCanvas").Instantiate().Require<FadeEffect>();
        effect.fader.Colour = Colour.Black.WithAlpha(0);
        effect.FadeTo(1, ftime).Then(() =>
        {
            effect.FadeTo(0, ftime).Delayed(keeptime).Then(uncovered);
            covered?.Invoke();
        });
        return effect;
    }

    private Tween FadeTo(float alpha, float seconds) => fade = fader.TweenAlpha(alpha, seconds).Eased(Ease.Linear).OnRealTime();
}
