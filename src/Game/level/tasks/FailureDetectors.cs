namespace MorningRoute.Game;

/// <summary>Fails at the <see cref="maxTime"/>th collision inside a <see cref="CanNotHitTrigger"/>.</summary>
public sealed class CarHitDetect : FailureDetector
{
    public bool onlyNpc;
    public int maxTime = 1;

    protected override string[] Parameters => [nameof(onlyNpc), nameof(missionId), nameof(maxTime)];

    protected override bool IsDecided() => (onlyNpc ? Stats.npcHitTimes : Stats.totalHitTimes) >= maxTime;
}

/// <summary>Fails when the vehicle has left a bay unfinished <see cref="maxTime"/> times.</summary>
public sealed class ParkFaildetect : FailureDetector
{
    public int maxTime = 1;

    protected override string[] Parameters => [nameof(missionId), nameof(maxTime)];

    protected override bool IsDecided() => Stats.parkFailTimes >= maxTime;
}

/// <summary>Fails when the countdown drops below <see cref="maxTime"/> seconds.</summary>
public sealed class InGameTimeDetect : FailureDetector
{
    public int maxTime = 1;

    protected override string[] Parameters => [nameof(missionId), nameof(maxTime)];

    protected override bool IsDecided() => CarParkGameRule.single.time < maxTime;
}

/// <summary>Fails when the vehicle has been slow for <see cref="keepTime"/> seconds in all, which it counts down.</summary>
public sealed class LowSpeedDetect : FailureDetector
{
    public float lowSpeed = 5, keepTime = 10;

    protected override string[] Parameters => [nameof(missionId), nameof(lowSpeed), nameof(keepTime)];

    protected override bool IsDecided() => lowSpeed > Stats.nowCarspeed && (keepTime -= Clock.Delta) < 0;
}
