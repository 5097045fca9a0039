namespace MorningRoute.Platform.Physics;

/// <summary>While enabled, lets two sets of layers pass through each other and through each other's zones.</summary>
public sealed class LayerRule : Component
{
    [Authored]
    public LayerMask Layers { get; set; }

    [Authored]
    public LayerMask Ignore { get; set; }

    protected override void Enabled() => PhysicsWorld.Current.Layers.Apply(this, holds: true);

    protected override void Disabled() => PhysicsWorld.Current.Layers.Apply(this, holds: false);

    internal int IgnoredBy(int layer) => (Layers.Contains(layer) ? Ignore.Bits : 0) | (Ignore.Contains(layer) ? Layers.Bits : 0);
}
