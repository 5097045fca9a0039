namespace MorningRoute.Game;

public sealed partial class CarMachineCtrl
{
    private const float WiperSweep = 84, WiperSeconds = 0.5f;

    [Required]
    public Transform swperRight = null!, swperLeft = null!;

    public bool swperOn;

    public void OnSwper()
    {
        swperOn = !swperOn;
        ui.wiperButton.ShowSelected(swperOn);
        Wipe(swperRight, -WiperSweep);
        Wipe(swperLeft, WiperSweep);
    }

    private void Wipe(Transform arm, float sweep)
    {
        Tween.KillAll(arm);
        if (!swperOn)
        {
            arm.TweenLocalAngles(Vector3.Zero, WiperSeconds);
            return;
        }

        // Switched on while still parking, the arm would otherwise sweep for good from wherever it had got to.
        arm.LocalEuler = Vector3.Zero;
        arm.TweenLocalAngles(new Vector3(0, 0, sweep), WiperSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.BackAndForth);
    }
}
