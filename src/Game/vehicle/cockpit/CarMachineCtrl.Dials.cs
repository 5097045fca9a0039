namespace MorningRoute.Game;

public sealed partial class CarMachineCtrl
{
    private const float KilometresPerHour = 1.5f;

    /// <summary>The degrees by which each needle turns for one km/h or one rpm. The dials' faces are drawn to these.</summary>
    private const float PanelSpeedScale = -1.375f, CabSpeedScale = -1.17857f, PanelRpmScale = -0.02f, CabRpmScale = -0.02775f;

    /// <summary>From this speed on the temperature needles creep to the warm angle, at a degree a second.</summary>
    private const float WarmingSpeed = 10, WarmAngle = -40;

    /// <summary>The cab's wheel, in degrees at full lock and degrees per second.</summary>
    private const float WheelLock = 540, WheelSpeed = 300;

    [Required]
    public UiText dirText = null!, speedText = null!;

    [Required]
    public Transform steeringWheel = null!, insideSpeedArrow = null!, insideRpmArrow = null!, insideWaterArrow = null!;

    public float nowWheelAngle;

    // Readouts of every speed that a vehicle reaches, each made once: the speed changes every few frames.
    private static readonly string?[] PanelReadouts = new string?[256], CabReadouts = new string?[256];

    private int? shownSpeed;

    private static string Readout(string?[] made, int speed, string unit) =>
        (uint)speed < made.Length ? made[speed] ??= $"{speed}{unit}" : $"{speed}{unit}";

    private static void Point(Transform needle, float degrees) => needle.LocalEuler = new Vector3(0, 0, degrees);

    private static void Creep(Transform needle, float degrees) =>
        needle.LocalRotation = Rotations.RotateTowards(needle.LocalRotation, Rotations.Euler(new Vector3(0, 0, degrees)), Clock.Delta);

    private void ShowDials()
    {
        var (speed, rpm) = (carPhysicsController.speed, carPhysicsController.engineRPM);
        var shown = speed * KilometresPerHour;
        Creep(ui.waterArrow, speed < WarmingSpeed ? 0 : WarmAngle);
        Creep(insideWaterArrow, speed < WarmingSpeed ? 0 : WarmAngle);
        Point(ui.rpmArrow, rpm * PanelRpmScale);
        Point(insideRpmArrow, rpm * CabRpmScale);
        Point(ui.speedArrow, shown * PanelSpeedScale);
        Point(insideSpeedArrow, shown * CabSpeedScale);
        if (shownSpeed != (int)shown)
        {
            shownSpeed = (int)shown;
            (ui.speedText.Text, speedText.Text) = (Readout(PanelReadouts, (int)shown, "KM/H"), Readout(CabReadouts, (int)shown, "km/h"));
        }

        nowWheelAngle = Scalar.MoveTowards(nowWheelAngle, StickAxes.Value(DrivingAxes.Steering) * WheelLock, WheelSpeed * Clock.Delta);
        steeringWheel.LocalEuler = steeringWheel.LocalEuler with { Z = nowWheelAngle };
    }
}
