namespace MorningRoute.Game;

/// <summary>Shows the controls of the chosen steering scheme and hides the others.</summary>
public sealed class CarControlUI : Component
{
    /// <summary>One object for each <see cref="SteeringScheme"/>.</summary>
    public SceneObject[] contrls = [];

    public int nowId;

    public void ChangeCtrl(int id)
    {
        foreach (var pedal in Owner.GetAllInChildren<UiPedal>(includeInactive: true))
            pedal.ForceRelease();
        contrls.SetActive(false);
        contrls[id].SetActive(true);
        nowId = id;
    }

    public void ChangeTo1() => ChangeCtrl(SteeringScheme.Arrows);

    public void ChangeTo2() => ChangeCtrl(SteeringScheme.Wheel);

    public void ChangeTo3() => ChangeCtrl(SteeringScheme.Tilt);

    protected override void Start()
    {
        MessageHub.Listen(this, Messages.FreashCtrl);
        MessageHub.Post(this, Messages.FreashCtrl);
    }

    private void FreashCtrl() => ChangeCtrl(SteeringScheme.Stored);
}
