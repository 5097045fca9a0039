namespace MorningRoute.Game;

/// <summary>Lets a button breathe, and grow further while it is pressed.</summary>
public sealed class WatchAdGetRewardButtonEffect : Component, IPressHandler, IReleaseHandler
{
    private const float BreathPerSecond = 0.2f;

    public bool clickEffect = true;
    public bool IsAnimate = true;

    /// <summary>The share of its size that a breath and a press add.</summary>
    public float animteValue = 0.1f, clickvalue = 0.1f;

    private float nowValue = 1, nowDir = 1, clickDir;

    public void OnPointerDown(PointerEvent pointer) => clickDir = clickEffect ? 1 : 0;

    public void OnPointerUp(PointerEvent pointer) => clickDir = 0;

    protected override void Update()
    {
        Transform.LocalScale = Vectors.MoveTowards(Transform.LocalScale, new Vector3(nowValue * (1 + clickvalue * clickDir)), Clock.Delta);
        if (!IsAnimate)
            return;

        nowValue += Clock.Delta * nowDir * BreathPerSecond;
        nowDir = nowValue > 1 + animteValue ? -1 : nowValue < 1 ? 1 : nowDir;
    }
}
