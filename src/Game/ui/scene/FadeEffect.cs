namespace MorningRoute.Game;

/// <summary>Covers the screen in black, holds, and uncovers it, over a change of scene or of view. One fade runs at a time.</summary>
public sealed class FadeEffect : Component
{
    private static FadeEffect? single;

    [Required] public UiImage fader = null!;

    // Who hears which message when all is uncovered again.
    public SceneObject? mobj;
    public string mfun = "";

    // The seconds of each fade, and of the black between them.
    public float ftime, keeptime;

    /// <summary>Loaded when all is black, unless it is empty.</summary>
    public string SceneName = "";

    private Tween? fade;

    /// <summary>The scene that was left by the last change.</summary>
    public static string LastSceneName { get; private set; } = "";

    /// <summary>Fades within the scene, and afterwards sends <paramref name="messfun"/> to <paramref name="messobj"/>.</summary>
    public static void DoFade(float ftime, SceneObject? messobj, string messfun, float keeptime)
    {
        if (Begin(ftime, keeptime) is { } effect)
            (effect.mobj, effect.mfun) = (messobj, messfun);
    }

    public static void DoChangeScene(string sceneName, float ftime, float keeptime)
    {
        if (Begin(ftime, keeptime) is not { } effect)
            return;
        World.KeepAcrossScenes(effect.Owner);
        (effect.SceneName, LastSceneName) = (sceneName, SceneLoader.Current);
    }

    public static void BackLastScene(float ftime, float keeptime) => DoChangeScene(LastSceneName, ftime, keeptime);

    // The fade has ended, or has been cleared with all other tweens; either way the canvas must not stay over the scenes to come.
    protected override void LateUpdate()
    {
        if (fade is { IsRunning: false })
            Owner.Destroy();
    }

    private static FadeEffect? Begin(float ftime, float keeptime)
    {
        if (single.Exists())
            return null;
        single = Resources.Load<Template>("FadeCanvas").Instantiate().Require<FadeEffect>();
        (single.ftime, single.keeptime, single.fader.Colour) = (ftime, keeptime, Colour.Black.WithAlpha(0));
        single.FadeTo(1).Then(single.Covered);
        return single;
    }

    private void Covered()
    {
        FadeTo(0).Delayed(keeptime).Then(() => mobj.OrNull()?.SendRequired(mfun));
        if (SceneName != "")
            SceneLoader.Load(SceneName);
    }

    private Tween FadeTo(float alpha) => fade = fader.TweenAlpha(alpha, ftime).Eased(Ease.Linear).OnRealTime();
}
