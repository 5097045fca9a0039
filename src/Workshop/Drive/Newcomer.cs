namespace MorningRoute.Workshop.Drive;

/// <summary>
/// A newcomer at the keyboard. Each key is down or up, so it steers with full lock or none and the game's key ramp does the rest;
/// it keeps under 35 km/h; and what it decides reaches the keys a reaction time later, so it always acts on what it saw then.
/// </summary>
public sealed class Newcomer : IHands
{
    /// <summary>In seconds.</summary>
    public const float Reaction = 0.4f;

    /// <summary>In metres a second.</summary>
    public const float TopSpeed = 35 / 3.6f;

    // In metres a second: it aims under the top speed, since it lifts off the throttle a reaction time late, and creeps no slower.
    private const float Cruise = TopSpeed - 1.2f, Creeping = 1, Slack = 0.4f, Standing = 0.35f;

    // The game turns the wheel at this many full locks a second while a key is held, and back while none is; the newcomer has
    // learnt as much by watching it. It holds or leaves a key for at least a quick tap, in seconds, and lets the wheel stray this far.
    private const float KeyRamp = 3, ShortestTap = 0.15f, Stray = 0.15f;

    private static readonly Key[] Used = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Return];

    private readonly Queue<(float At, Key[] Keys)> decided = [];
    private readonly HashSet<Key> held = [];
    private int side;
    private float wheel, kept;
    private bool tapping;

    /// <summary>Further than the autopilot, which leaves it time to react.</summary>
    public float LookAhead => 1.5f;

    /// <summary>The highest speed it has driven at, in metres a second.</summary>
    public float Fastest { get; private set; }

    public void Drive(float steering, float wanted, float speed)
    {
        Fastest = MathF.Max(Fastest, MathF.Abs(speed));
        Steer(steering);
        Key[] steer = side switch { > 0 => [Key.Right], < 0 => [Key.Left], _ => [] };
        Decide([.. steer, .. Pedal(Late(wanted), speed)]);
    }

    /// <summary>Return closes a tip; Space would too, but it may be holding that to brake. Meanwhile it lets go of the wheel.</summary>
    public void Tap()
    {
        side = 0;
        Decide((tapping = !tapping) ? [Key.Return] : []);
    }

    /// <summary>
    /// Holds the key towards the way it should turn further, lets go to come back towards the middle, and otherwise keeps what it holds.
    /// It goes by where it expects the wheel to be once what it has decided has landed, not by where the wheel is.
    /// </summary>
    private void Steer(float steering)
    {
        var error = steering - wheel;
        kept += Clock.Delta;
        var next = MathF.Abs(error) <= Stray ? side
            : error > 0 ? (wheel < 0 ? 0 : 1)
            : wheel > 0 ? 0 : -1;
        if (MathF.Abs(steering) > 1 - Stray)
            next = MathF.Sign(steering);
        if (next != side && kept >= ShortestTap)
            (side, kept) = (next, 0);
        wheel = Scalar.MoveTowards(wheel, side, KeyRamp * Clock.Delta);
    }

    /// <summary>
    /// What lets it stop where the way asks, though it brakes a reaction time late: in that time it covers what it would otherwise
    /// have had for braking.
    /// </summary>
    private static float Late(float wanted)
    {
        const float Lost = Follower.Braking * Reaction;
        var speed = MathF.Sqrt(Lost * Lost + wanted * wanted) - Lost;
        return MathF.Abs(wanted) < 0.1f ? 0 : MathF.CopySign(Math.Clamp(speed, Creeping, Cruise), wanted);
    }

    /// <summary>Up drives and Down backs up, each as far as it can; Space only brakes, so braking to a stop never backs up.</summary>
    private static Key[] Pedal(float wanted, float speed)
    {
        var way = wanted < 0 ? -1 : 1;
        var shortfall = (wanted - speed) * way;
        return MathF.Abs(wanted) < 0.1f || speed * way < -Standing || shortfall < -2 * Slack ? [Key.Space]
            : shortfall > Slack ? [way > 0 ? Key.Up : Key.Down]
            : [];
    }

    private void Decide(Key[] keys)
    {
        decided.Enqueue((Clock.RealTime + Reaction, keys));
        while (decided.TryPeek(out var due) && due.At <= Clock.RealTime)
            Press(decided.Dequeue().Keys);
    }

    private void Press(Key[] keys)
    {
        foreach (var key in Used)
        {
            var down = keys.Contains(key);
            if (down != held.Contains(key))
                Devices.SetKey(key, down);
            if (down)
                held.Add(key);
            else
                held.Remove(key);
        }
    }
}
