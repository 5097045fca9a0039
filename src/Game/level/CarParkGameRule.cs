namespace MorningRoute.Game;

/// <summary>Runs one driving level: makes the vehicle and the course, keeps the countdown, and ends it in a win or a failure.</summary>
[RunOrder(-10)]
public sealed partial class CarParkGameRule : Component
{
    public const string HadFreeRideKey = "FristTimeFreeModeEnterGame";

    /// <summary>A vehicle is put down from this height, so that it never starts inside the road.</summary>
    public const float DropHeight = 3;

    /// <summary>How long a fall from <see cref="DropHeight"/> takes, in seconds.</summary>
    private static readonly float FallSeconds = MathF.Sqrt(2 * DropHeight / -PhysicsWorld.Gravity.Y);

    private const float FreeRideTime = 1000, OpeningFade = 3, TallestHouse = 60, LongestFall = 1000;

    [Required] public TruckUi truckUI = null!;
    [Required] public SmoothFollow followCamera = null!;
    [Required] public InGameMission ingameMission = null!;
    [Required] public MissionArrow arrow = null!;
    [Required] public CarParkUICtrl uiCtrl = null!;
    [Required] public EasyTrafficSystem trafficSystem = null!;
    [Required] public SceneObject freeModeShow = null!, proModeShow = null!;
    [Required] public UiImage blackPanel = null!;

    public CarPhysicsController userCar = null!;

    /// <summary>The countdown, in seconds.</summary>
    public float time = 100;

    public int level = 1;
    public float s1Time, s2Time, s3Time;
    public bool decreaseTime = true, isFail, isFreeMode, isPasue;
    public bool forceToZeroSpeedWithEmptyOil = true;

    /// <summary>The course is part of the scene, and the clock counts up so that its author can time it.</summary>
    public bool EditorLevel;

    private LevelData? _nowLevelData;

    public static CarParkGameRule single { get; private set; } = null!;

    public LevelData nowLevelData => _nowLevelData ??= Main.Sington().GetNowLevelData(User.nowlevel);

    public PhysicsBody userCarBody => field ??= userCar.Require<PhysicsBody>();

    private static UserData User => Main.Sington().GetUserData();

    public void StopTime() => isPasue = true;

    public void ResetTime() => isPasue = false;

    /// <summary>Marks the end of a cutscene; it is <see cref="ResetTime"/> that lets the level go on.</summary>
    public void StartTime() { }

    public void ToggleUserCarEnable(bool flag, float delayTime)
    {
        if (delayTime > 0)
            this.TweenAfter(delayTime, () => userCar.IsEnabled = flag);
        else
            userCar.IsEnabled = flag;
    }

    private static string VehiclePath => $"Bus/{User.nowcar}";

    private static string CoursePath => $"Level/Level{User.nowlevel}";

    /// <summary>Gets the vehicle and the course ready while the loading screen shows.</summary>
    public static void PrepareAhead()
    {
        Resources.PrepareAhead(Resources.TryLoad<Template>(VehiclePath));
        if (!ModeInfo.GetSington().IsInFreeMode())
            Resources.PrepareAhead(Resources.TryLoad<Template>(CoursePath));
    }

    protected override void Wake()
    {
        (single, level) = (this, User.nowlevel);
        ShowAD();
        isFreeMode = ModeInfo.GetSington().IsInFreeMode();
        freeModeShow.SetActive(isFreeMode);
        proModeShow.SetActive(!isFreeMode);
        decreaseTime = !isFreeMode;

        blackPanel.Owner.SetActive(true);
        Tween.Value(blackPanel, () => blackPanel.Colour, colour => blackPanel.Colour = colour, Colour.Clear, OpeningFade)
            .Then(() => blackPanel.Owner.SetActive(false));
    }

    protected override void Start()
    {
        MessageHub.Listen(this, nameof(MissionComplete));
        userCar = Resources.Load<Template>(VehiclePath).Instantiate().Require<CarPhysicsController>();
        if (isFreeMode)
            StartFreeRide();
        else
            StartCourse();

        StartCamera();
        ChangeToLookMain();
        CallAfter(nameof(PlayMusic), 0.1f);
        StartRoutine(DetactTime());
        CallEvery(nameof(FreashLookTarget), 0.1f, 1);
    }

    protected override void Update()
    {
        if (isPasue)
            return;

        if (decreaseTime && (EditorLevel || time > 0))
            time += EditorLevel ? Clock.Delta : -Clock.Delta;
        if (time <= 0 && !isFail)
            TimeOut();
        if (followCamera.nowFollowData.name == CabView)
            ingameMission.firstCameraKeepTime += Clock.Delta;
        if (Keyboard.WasPressed(Key.A))
            userCar.Require<CarMachineCtrl>().OnNextAudio();

        // A dry vehicle still falls, or it would hang where it was put down.
        if (isFreeMode && forceToZeroSpeedWithEmptyOil && User.gameOil <= 0)
            userCarBody.Velocity = Vectors.Up * userCarBody.Velocity.Y;
    }

    private void StartCourse()
    {
        ingameMission.InitData(nowLevelData);
        time = EditorLevel ? 1 : nowLevelData.Time;
        if (!EditorLevel)
            Resources.Load<Template>(CoursePath).Instantiate();
    }

    private void StartFreeRide()
    {
        (decreaseTime, time) = (false, FreeRideTime);
        var mode = ModeInfo.GetSington();
        if (Preferences.GetInt(HadFreeRideKey) != 0 && CanResumeAt(mode.oldCarPosition()))
        {
            PlaceCar(mode.oldCarPosition(), mode.oldCarAngle());
        }
        else
        {
            ingameMission.InitData(Main.Sington().GetNowLevelData(1));
            Resources.Load<Template>("Level/Level_FreeMode").Instantiate();
            Preferences.SetInt(HadFreeRideKey, 1);
            mode.StoreCarPosition(userCar.Transform.Position, userCar.Transform.Euler);

            // By then the course has put the vehicle on a road, which is where a player who quits now should come back.
            CallAfter(nameof(StorePosition), 0.5f);
        }
        ToggleUserCarEnable(true, 0.5f);
    }

    /// <summary>
    /// A saved place in the sea or inside a house would be saved again with every retry, and strand the player for good. Any other
    /// place will do from which the vehicle, put down from <see cref="DropHeight"/>, falls onto ground, however far that is.
    /// </summary>
    internal static bool CanResumeAt(Vector3 place)
    {
        var drop = place + Vectors.Up * DropHeight;
        var landsOnGround = Cast.Ray(drop, -Vectors.Up, LongestFall, out var ground, LayerMask.Of(Layers.Ground, Layers.Build))
            && ground.Collider.Owner.Layer == Layers.Ground
            && !Cast.Ray(drop, -Vectors.Up, ground.Distance, out _, LayerMask.Of(Layers.Water), zones: true);
        var isClear = !Cast.Ray(place + Vectors.Up * TallestHouse, -Vectors.Up, TallestHouse, out _, LayerMask.Of(Layers.Build));
        if (!landsOnGround || !isClear)
            Log.Warning($"The free ride was saved at {place}, where nobody can drive; it starts afresh.");
        return landsOnGround && isClear;
    }

    /// <summary>Shows the time that keeps the next star, and takes each star away as the countdown passes it.</summary>
    private IEnumerable<Wait> DetactTime()
    {
        (s1Time, s2Time, s3Time) = (nowLevelData.g1st, nowLevelData.g2st, nowLevelData.g3st);
        (string, float)[] stars = [(TweenNames.BestStar3, s3Time), (TweenNames.BestStar2, s2Time), (TweenNames.BestStar1, s1Time)];
        foreach ((var star, var threshold) in stars)
        {
            uiCtrl.bestTime.Text = uiCtrl.GetTimeString(threshold);
            while (time > threshold)
                yield return Wait.NextFrame;
            UITween.HideTween(star);
        }
    }
}
