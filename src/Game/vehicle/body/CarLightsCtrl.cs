/*
 * Each frame reads the shared driving axes, switches the lamp groups to match, and then compares
 * the backing state with the stored flag. Only a change of that state starts or cancels the
 * repeated call of PlayBackSound.
 */
namespace MorningRoute.Game;

/// <summary>Lights turn and brake lamps straight from the driver's input, and beeps while the vehicle backs up.</summary>
public sealed class CarLightsCtrl : Component
{
    /// <summary>Backwards, in metres per second.</summary>
    private const float BeepingSpeed = 2;

    public SceneObject[] breakLight = [], rightLight = [], leftLight = [];
    public bool isBackPlaying;

    public static void SetLightsOn(SceneObject[] objects, bool isOn)
    {
        foreach (var lamp in objects)
            lamp.SetActive(isOn);
    }

    public void PlayBackSound() => AudioManager.PlayAt("CarBackSound", Transform.Position);

    protected override void Update()
    {
        var (steering, throttle) = (SharedAxes.Value(DrivingAxes.Steering), SharedAxes.Value(DrivingAxes.Throttle));
        // Steering alone lights nothing: an indicator also needs throttle, forward or reverse.
        SetLightsOn(rightLight, steering > 0 && throttle != 0);
        SetLightsOn(leftLight, steering < 0 && throttle != 0);
        SetLightsOn(breakLight, SharedAxes.IsHeld(DrivingAxes.Brake));

        // Velocity along the forward axis is negative in reverse: -3 passes the -2 limit, -1 does
        // not. Rolling backwards without reverse throttle stays silent.
        var isBacking = throttle < 0 && Vector3.Dot(Require<PhysicsBody>().Velocity, Transform.Forward) < -BeepingSpeed;
        if (isBacking == isBackPlaying)
            return;
        isBackPlaying = isBacking;
        if (isBacking)
            CallEvery(nameof(PlayBackSound), 0.1f, 1);
        else
            CancelCalls(nameof(PlayBackSound));
    }
}
