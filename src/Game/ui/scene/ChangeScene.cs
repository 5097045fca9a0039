namespace MorningRoute.Game;

/// <summary>Changes scene behind a picture that fades in, and out again over the new scene. Every tween is cleared on the way.</summary>
public sealed class ChangeScene : Component
{
    /// <summary>Half a second each way.</summary>
    public const float UsualSpeed = 2;

    private const string TemplateName = "changer";

    /// <summary>The picture, over the whole screen. It also keeps clicks from the scenes behind it.</summary>
    [Required] public FadeGroup image = null!;

    public float nowalpha;

    /// <summary>Opacity gained or lost in a real second.</summary>
    public float addtime = 5;

    private bool isOut = true;
    private string loadName = "";
    private float lastTime;

    /// <summary>The scene that the last change left.</summary>
    public static string lastSceneName { get; private set; } = "";

    /// <summary>Starts a change, unless one is running.</summary>
    public static void StartChange(string scenename, float caddtime = UsualSpeed)
    {
        if (World.Find(TemplateName).Exists())
            return;

        var changer = Resources.Load<Template>(TemplateName).Instantiate();
        changer.Name = TemplateName;
        World.KeepAcrossScenes(changer);
        var change = changer.Require<ChangeScene>();
        (change.addtime, change.loadName) = (caddtime, scenename);
    }

    protected override void Start() => lastTime = Clock.RealTime;

    protected override void Update()
    {
        var step = (Clock.RealTime - lastTime) * addtime;
        lastTime = Clock.RealTime;
        image.Alpha = nowalpha = Math.Clamp(nowalpha + (isOut ? step : -step), 0, 1);

        if (isOut && nowalpha >= 1)
        {
            isOut = false;
            lastSceneName = SceneLoader.Current;
            Tween.Clear();
            SceneLoader.Load(loadName);
        }
        else if (!isOut && nowalpha <= 0)
        {
            Owner.Destroy();
        }
    }
}
