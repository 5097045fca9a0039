namespace MorningRoute.Platform.Physics;

/// <summary>Which layers collide with which, and whose zones see whom. All do until a <see cref="LayerRule"/> says otherwise.</summary>
internal sealed class LayerMatrix
{
    private readonly List<LayerRule> rules = [];
    private readonly int[] ignored = new int[32];

    public bool Meet(Collider a, Collider b) => (ignored[a.Owner.Layer] >> b.Owner.Layer & 1) == 0;

    public void Apply(LayerRule rule, bool holds)
    {
        rules.Remove(rule);
        if (holds)
            rules.Add(rule);
        for (var layer = 0; layer < ignored.Length; layer++)
            ignored[layer] = rules.Aggregate(0, (mask, each) => mask | each.IgnoredBy(layer));
    }
}
