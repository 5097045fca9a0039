namespace MorningRoute.Game;

/// <summary>Turns the front of the tractor a little with the steering.</summary>
public sealed class TLJHear : Component
{
    private const float FullTurn = 10, TurnSpeed = 50;

    public float nowangel;

    protected override void Update()
    {
        nowangel = Scalar.MoveTowards(nowangel, SharedAxes.Value(DrivingAxes.Steering) * FullTurn, TurnSpeed * Clock.Delta);
        Transform.LocalEuler = new Vector3(-90, nowangel, 0);
    }
}
