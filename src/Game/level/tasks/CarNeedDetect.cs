namespace MorningRoute.Game;

/// <summary>Come with a certain vehicle, paint, wheels or upgrade. It looks once, and says nothing if they are wrong.</summary>
public sealed class CarNeedDetect : TaskDetector
{
    private const int FullLevel = 5;

    public bool needCar, needPaint, needWheel, needFullLevel;
    public string CarName = "";
    public int paintId = 1, wheelId = 1;

    protected override string[] Parameters =>
        [nameof(needCar), nameof(CarName), nameof(needPaint), nameof(paintId), nameof(needWheel), nameof(needFullLevel), nameof(missionId)];

    public void Detect()
    {
        if (IsDecided())
            Report();
    }

    protected override bool IsDecided() =>
        GameDataExtensions.TryGetCustom<CarData>(Main.Sington().GetUserData().nowcar) is { } car
        && (!needCar || car.Key == CarName)
        && (!needPaint || car.nowpaint.Key.Contains($"Paint{paintId}", StringComparison.Ordinal))
        && (!needWheel || car.nowwheel.Key.Contains($"Wheel{wheelId}", StringComparison.Ordinal))
        && (!needFullLevel || car.nowLevel == FullLevel);

    protected override void Start() => CallAfter(nameof(Detect), 2);

    // The vehicle cannot change during a level.
    protected override void Update() { }
}
