namespace MorningRoute.Game;

public sealed partial class QzCameraTween
{
    /// <summary>Whether the segments that <see cref="AddAnimation"/> makes run on real time.</summary>
    public bool isGnoreTimeScale = true;
    public bool OnlyAdjustGnoreTimeScale = true;

    public VectorCurve allPositionCurve = new(), allRotationCurve = new();
    public bool useAllCurve;

    public bool ShowPath, isHighPrecision, isShowDirection;

    /// <summary>The step, in curve time, between the samples that are drawn or marked.</summary>
    public float CurvePrecision = 0.1f;
    public int PreventJump;

    /// <summary>What <see cref="GetCurve"/> marks the samples with.</summary>
    public Template? testSpere;

    [ToolAction]
    public void AddAnimation() => animList.Add(new AnimationInfo(animList.Count, isGnoreTimeScale));

    /// <summary>Merges the segments' curves into the overall ones, where segment i fills the time from i to i + 1.</summary>
    [ToolAction]
    public void RefreshCurve()
    {
        allPositionCurve = VectorCurve.Chain(animList.ConvertAll(segment => segment.position));
        allRotationCurve = VectorCurve.Chain(animList.ConvertAll(segment => segment.rotation));
        Log.Info("合并完毕.");
    }

    /// <summary>Marks the way of the first segment.</summary>
    [ToolAction]
    public void GetCurve()
    {
        foreach (var sample in animList.Take(1).SelectMany(segment => segment.GetPrecision(CurvePrecision).Skip(1)))
            CreateSpere(sample);
        Log.Info("获取完毕");
    }

    public void CreateSpere(Vector3 pos) => testSpere?.Instantiate(pos, Quaternion.Identity);

    [ToolAction]
    public void ResetPrecision() => (PreventJump, isHighPrecision) = (0, false);
}
