namespace MorningRoute.Game;

/// <summary>Steers with two arrow buttons. While both are held, the one pressed last wins.</summary>
public sealed class MobileButtonDirHandle : SteeringControl
{
    /// <summary>In full locks per second, both out and back.</summary>
    public float responseSpeed = 3;

    [Required]
    public UiButton addButton = null!, subButton = null!;

    public float nowValue;
    public bool isAdd, isSub;
    public float lastDir;

    // Settings that nothing reads.
    public float axisValue = 1, returnToCentreSpeed = 3;
    public bool isDown;

    public StickAxis? m_Axis => valueAxis;

    public void OnAddDown() => (lastDir, isAdd) = (1, true);

    public void OnAddUp() => isAdd = false;

    public void OnSubDown() => (lastDir, isSub) = (-1, true);

    public void OnSubUp() => isSub = false;

    protected override void Start()
    {
        var (add, sub) = (UiPressRelay.On(addButton), UiPressRelay.On(subButton));
        add.Pressed.Add(OnAddDown);
        add.Released.Add(OnAddUp);
        sub.Pressed.Add(OnSubDown);
        sub.Released.Add(OnSubUp);
    }

    protected override float Steer()
    {
        var target = isAdd && isSub ? lastDir : isAdd ? 1 : isSub ? -1 : Lean;
        return nowValue = Scalar.MoveTowards(nowValue, target, responseSpeed * Clock.Delta);
    }
}
