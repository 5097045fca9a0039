using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>
/// A player's vehicle. Each one gives its measures, windows, lamps and trim; this class makes of them a model whose nodes have the
/// same names in all (see "Adding a vehicle" in docs/content.md).
/// </summary>
public abstract partial class Vehicle
{
    /// <summary>Whatever is painted with this takes the livery.</summary>
    public static readonly Paint Coat = new(Vector3.One, new Finish("paint.body"));

    /// <summary>The height of every tow ball, so that any trailer rides level behind any vehicle.</summary>
    public const float HitchHeight = 0.55f;

    public static IEnumerable<Vehicle> Fleet => Workshop.Discovery.All<Vehicle>().OrderBy(vehicle => vehicle.Number);

    public abstract int Number { get; }

    public string Key => $"car{Number}";

    /// <summary>The part that people sit in.</summary>
    public abstract Hull Cabin { get; }

    /// <summary>The z of the front of the bodywork.</summary>
    public virtual float Nose => Cabin.Front;

    public virtual float Tail => Cabin.Back;

    /// <summary>The height up to which the sides are free of windows, for a livery to fill.</summary>
    public virtual float Waist => Cabin.Belt;

    public abstract Axle FrontAxle { get; }

    public abstract Axle RearAxle { get; }

    /// <summary>The five paints of the garage, in its order.</summary>
    public abstract IReadOnlyList<Livery> Liveries { get; }

    public Vector3 Hitch => V(0, HitchHeight, Tail - 0.4f);

    protected abstract float FloorHeight { get; }

    protected abstract Doorway Door { get; }

    protected virtual Vector3 Eye => V(-Cabin.Width * 0.15f, Cabin.Belt + 0.53f, Cabin.Front - 1.08f);

    protected virtual Paint Upholstery => Blue;

    /// <summary>The bars in the tread of an off-road tyre.</summary>
    protected virtual int Lugs => 0;

    protected abstract IEnumerable<Lamp> Lamps { get; }

    public string PaintPath(int index) => $"CarTex/{Key}_Paint{index + 1}";

    public IEnumerable<Node> Build()
    {
        var (dashboard, sheet) = (new Dashboard(Cabin, Eye, FloorHeight), new LiverySheet(this));
        var lamps = Lamps.ToLookup(lamp => lamp.Role);
        Shape Lit(LampRole role, float halo) => Group(lamps[role].Select(lamp => lamp.Lit(halo)));
        var tailLamps = Group(lamps[LampRole.Brake].Select(lamp => lamp.Dimmed));
        var body = Shell() + Seats() + Door.Fixed() + dashboard.Fixed() + Chassis() + Trim()
            + Group(Lamps.Select(lamp => lamp.Unlit)).Mirrored();
        IEnumerable<Node> nodes =
        [
            new("Body", body),
            .. FrontAxle.Wheels("WheelF", Wheels.Pictured(FrontAxle, Lugs)),
            .. RearAxle.Wheels("WheelR", Wheels.Pictured(RearAxle, Lugs)),
            .. Door.Nodes(),
            .. dashboard.Nodes(),
            Wipers(),
            new("LeftLamps", Lit(LampRole.Indicator, 0.2f).FlippedX()),
            new("RightLamps", Lit(LampRole.Indicator, 0.2f)),
            new("BrakeLamps", Lit(LampRole.Brake, 0.2f).Mirrored()),
            new("ReverseLamps", Lit(LampRole.Reverse, 0.12f).Mirrored()),
            new("LowBeam", (Lit(LampRole.Head, 0.2f) + tailLamps).Mirrored()),
            new("HighBeam", (Lit(LampRole.Head, 0.42f) + tailLamps).Mirrored()),
            GroundShade.Under(RearAxle.RightCentre.X * 2 + 0.4f, Tail, Nose),
            new("HeadLamps", null, lamps[LampRole.Head].First().At with { X = 0, Z = Nose + 0.2f }),
            new("Exhaust", null, Exhaust),
            new("Connect", null, Hitch),
        ];
        return nodes.Select(node => node.Reshaped(part => sheet.Wrap(part.Shape)));
    }

    /// <summary>Painted parts besides the cabin, such as a bonnet. The wheel arches are cut out of them.</summary>
    protected virtual Shape Bodywork() => Shape.Empty;

    /// <summary>Grille, bumpers, mirrors and whatever else is added as it stands.</summary>
    protected abstract Shape Trim();
}
