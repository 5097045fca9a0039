namespace MorningRoute.Game;

/// <summary>The settings' choice of steering scheme. A level takes it up when its control panel next reads the saved value.</summary>
public sealed class CtrlChoose : Component
{
    /// <summary>The check mark of each scheme.</summary>
    public SceneObject[] yess = [];

    public int nowChoose;

    public void Choose1() => Show(SteeringScheme.Stored = SteeringScheme.Arrows);

    public void Choose2() => Show(SteeringScheme.Stored = SteeringScheme.Wheel);

    public void Choose3() => Show(SteeringScheme.Stored = SteeringScheme.Tilt);

    protected override void Start() => Show(SteeringScheme.Stored);

    private void Show(int scheme)
    {
        nowChoose = scheme;
        yess.SetActive(false);
        yess[scheme].SetActive(true);
    }
}
