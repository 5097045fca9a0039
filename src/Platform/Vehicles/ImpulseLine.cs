namespace MorningRoute.Platform.Vehicles;

/// <summary>Brings the speed of one point of a body, along one direction, towards a target, with a limit on the total impulse.</summary>
internal struct ImpulseLine
{
    private readonly PhysicsBody body;
    private readonly Vector3 direction, moment, spin;
    private readonly float target, give, mass;

    /// <param name="give">Metres per second by which the target yields to each newton second; 0 is rigid.</param>
    public ImpulseLine(PhysicsBody body, Vector3 point, Vector3 direction, float target, float give = 0)
    {
        (this.body, this.direction, this.target, this.give) = (body, direction, target, give);
        moment = Vector3.Cross(point - body.WorldCentreOfMass, direction);
        spin = body.SpinFrom(moment);
        mass = 1 / (1 / body.Mass + Vector3.Dot(moment, spin) + give);
    }

    /// <summary>All that it has applied in this step.</summary>
    public float Impulse { get; private set; }

    public void Solve(float least, float most)
    {
        var speed = Vector3.Dot(body.Velocity, direction) + Vector3.Dot(body.AngularVelocity, moment);
        var change = Math.Clamp(Impulse + (target - speed - give * Impulse) * mass, least, most) - Impulse;
        Impulse += change;
        body.Velocity += direction * (change / body.Mass);
        body.AngularVelocity += spin * change;
    }
}
