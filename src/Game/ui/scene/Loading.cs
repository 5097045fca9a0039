namespace MorningRoute.Game;

/// <summary>
/// The loading scene: it loads the next scene in the background and shows how far that is, or shows a timed progress instead.
/// </summary>
public sealed class Loading : Component
{
    // Lets the picture that brought us here fade before the scene is asked for.
    private const float StartDelay = 1;

    [Required] public UiText LoadingText = null!;
    public UiImage? LoadingImage;

    /// <summary>Show the real load; otherwise count <see cref="keepTime"/> down and leave through a black fade.</summary>
    public bool isAsync = true;

    public float keepTime;

    private SceneLoad? async;
    private bool isStart;
    private float totleTime;
    private int progress = -1;

    /// <summary>The scene to load next.</summary>
    public static string loadName { get; private set; } = "";

    /// <summary>The progress from 0 to 1.</summary>
    public float value { get; private set; }

    /// <summary>Goes to a scene by way of the loading scene. A second call on the way there changes the destination.</summary>
    public static void LoadScene(string sceneName, string loadingScene = SceneNames.Loading)
    {
        loadName = sceneName;
        ChangeScene.StartChange(loadingScene);
    }

    protected override void Start()
    {
        TimeManager.scale = 1;
        totleTime = keepTime;
        SceneLoader.WarmUp(loadName);
        if (loadName == SceneNames.InGame)
            CarParkGameRule.PrepareAhead();
        if (isAsync)
            CallAfter(nameof(StartLoadScene), StartDelay);
    }

    protected override void Update()
    {
        if (isStart)
        {
            Show(async?.Progress ?? 0);
            LoadingImage?.Fill = value;
        }
        else if (!isAsync && keepTime > 0)
        {
            keepTime -= Clock.Delta;
            Show(1 - keepTime / totleTime);
        }
        else if (!isAsync)
        {
            FadeEffect.DoChangeScene(loadName, 0.5f, 0.2f);
        }
    }

    private void StartLoadScene() => (isStart, async) = (true, SceneLoader.LoadInBackground(loadName));

    private void Show(float share)
    {
        value = Math.Clamp(share, 0, 1);
        var percent = (int)(value * 100);
        if (percent != progress)
            LoadingText.Text = $"{progress = percent}%";
    }
}
