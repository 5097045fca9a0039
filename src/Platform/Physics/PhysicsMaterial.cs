namespace MorningRoute.Platform.Physics;

/// <summary>How a collider's surface rubs and bounces. Frictions meet in their geometric mean: one slick side is enough.</summary>
public sealed class PhysicsMaterial : IResource<PhysicsMaterial>
{
    internal static readonly PhysicsMaterial Default = new();

    public float Friction { get; set; } = 0.5f;

    /// <summary>The share of the closing speed that comes back, 0 to 1.</summary>
    public float Bounce { get; set; }

    /// <summary>The share of a tyre's grip that is left on this surface.</summary>
    public float TyreGrip { get; set; } = 1;

    static PhysicsMaterial? IResource<PhysicsMaterial>.Load(string path) =>
        ContentFolder.Locate(path, "resources", ".surface") is { } file
            ? FieldReader.Detached.ReadRecord<PhysicsMaterial>(YamlFile.Load(file))
            : null;
}
