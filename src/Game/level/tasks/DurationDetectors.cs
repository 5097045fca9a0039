namespace MorningRoute.Game;

/// <summary>A task of keeping something up for longer than <see cref="keepTime"/> seconds in all.</summary>
public abstract class DurationDetector(float usualTime) : TaskDetector
{
    public float keepTime = usualTime;

    protected override string[] Parameters => [nameof(keepTime), nameof(missionId)];
}

/// <summary>Use the hazard lights.</summary>
public sealed class DoubleFlashDetect() : DurationDetector(1)
{
    protected override bool IsDecided() => keepTime < Stats.doubleFlashKeepTime;
}

/// <summary>Drive in the cab view.</summary>
public sealed class FirstCameraDetect() : DurationDetector(5)
{
    protected override bool IsDecided() => keepTime < Stats.firstCameraKeepTime;
}

/// <summary>Drive at top speed.</summary>
public sealed class KeepMaxSpeedDetect() : DurationDetector(5)
{
    protected override bool IsDecided() => keepTime < Stats.maxSpeedKeepTime;
}

/// <summary>Use the wipers.</summary>
public sealed class swperDetect() : DurationDetector(5)
{
    protected override bool IsDecided() => keepTime < Stats.swperKeepTime;
}

/// <summary>Drive with any one of the chosen steering schemes.</summary>
public sealed class CtrlDetect() : DurationDetector(5)
{
    public bool arrowCtrl, wheelCtrl = true, gravityCtrl;

    protected override string[] Parameters => [.. base.Parameters, nameof(arrowCtrl), nameof(wheelCtrl), nameof(gravityCtrl)];

    protected override bool IsDecided() =>
        (gravityCtrl && keepTime < Stats.gravityCtrlKeepTime)
        || (wheelCtrl && keepTime < Stats.wheelCtrlKeepTime)
        || (arrowCtrl && keepTime < Stats.arrowCtrlKeeptime);
}
