/*
 * Collects what renderers offer for a view and turns it into batches over one shared run of
 * instances. Fill drives it: Add records an entry and a sort key for each part, sorting brings
 * equal parts together, Gather merges neighbours, and BundleSmallBatches joins the small ones. The
 * lists work in pairs, keys with order and opaque with nearest, so one must not be sorted or
 * shortened without the other. The spans handed out are views of these lists and hold only until
 * the next Fill.
 */
using System.Runtime.InteropServices;

namespace MorningRoute.Platform.Rendering;

/// <summary>
/// What one view draws, in order. Opaque copies of a mesh become one batch, the smallest batches one <see cref="Bundle"/>, and batches go
/// from near to far so that hidden pixels are never shaded; what is see-through follows from far to near. It is filled anew each frame and
/// allocates only to grow.
/// </summary>
public sealed class DrawList
{
    /// <summary>
    /// Opaque keys reach no higher than bit 59, so this bit sorts see-through entries behind them
    /// all.
    /// </summary>
    private const ulong TransparentBit = 1UL << 63;

    private readonly List<(Batch Batch, Instance Instance, float Distance)> entries = [];
    /// <summary>
    /// An opaque key holds the material from bit 36, the mesh from bit 8, the part from bit 1 and
    /// mirroring in bit 0, which makes copies of the same part neighbours.
    /// </summary>
    private readonly List<ulong> keys = [];
    private readonly List<int> order = [];
    private readonly List<Instance> instances = [];
    private readonly List<Batch> opaque = [], transparent = [];
    private readonly List<float> nearest = [];
    private readonly Bundle bundle = new();
    /// <summary>
    /// True for the sun's view. See-through casters then get opaque keys as well, so Transparent
    /// stays empty.
    /// </summary>
    private bool castersOnly;

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<Batch> Opaque => CollectionsMarshal.AsSpan(opaque);

    public ReadOnlySpan<Batch> Transparent => CollectionsMarshal.AsSpan(transparent);

    public int Triangles => TrianglesOf(Opaque) + TrianglesOf(Transparent);

    /// <summary>At 0, as by day, haloes are left out.</summary>
    internal float HaloStrength { get; set; }

    /// <summary>How many copies of meshes were added, bundled or not.</summary>
    internal int Count => entries.Count;

    /// <summary>
    /// Copies count in the order of adding, as sorting moves only keys and order, not entries.
    /// </summary>
    internal Bounds BoundsOf(int copy) => entries[copy].Batch.Mesh.Bounds.Transformed(entries[copy].Instance.Place);

    internal void Fill(in Viewpoint view, params ReadOnlySpan<List<Renderer>> groups)
    {
        entries.Clear();
        keys.Clear();
        order.Clear();
        castersOnly = view.IsSun;
        foreach (var group in groups)
        {
            foreach (var renderer in group)
                renderer.Offer(this, view);
        }
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(order));
        Gather();
        BundleSmallBatches();
        CollectionsMarshal.AsSpan(nearest).Sort(CollectionsMarshal.AsSpan(opaque));
    }

    internal void Add(Mesh mesh, Material?[] materials, in Matrix4x4 place, Vector4 tint, float distance)
    {
        var rows = Matrix4x4.Transpose(place);
        // The sign of the determinant: a scale of (-1, 1, 1) gives -1 and is mirrored, while (-1,
        // -1, 1) gives 1 and is not.
        var mirrored = Vector3.Dot(Vector3.Cross(rows.X.AsVector3(), rows.Y.AsVector3()), rows.Z.AsVector3()) < 0;
        for (var part = 0; part < mesh.Parts.Length && part < materials.Length; part++)
        {
            var material = materials[part];
            if (!material.Exists() || (castersOnly && material.Shader is not (Shader.Lit or Shader.Paint or Shader.Glass)))
                continue;
            var colour = tint * material.Tint;
            // Opaque things get an alpha of exactly 1, whatever the tint says. A halo of alpha 0.8
            // at strength 0.5 keeps 0.4, and at strength 0 the next test drops it.
            colour.W = !material.IsTransparent ? 1 : material.Shader == Shader.Halo ? colour.W * HaloStrength : colour.W;
            if (colour.W <= 0)
                continue;
            // The bits of a positive float sort as the float does; the count keeps equally distant things in the order they came.
            keys.Add(material.IsTransparent && !castersOnly
                ? TransparentBit | (ulong)(int.MaxValue - BitConverter.SingleToInt32Bits(distance)) << 32 | (uint)entries.Count
                : (ulong)(material.SortKey & 0xFFFFFF) << 36 | (ulong)(mesh.SortKey & 0xFFFFFFF) << 8 | (uint)part << 1
                    | (mirrored ? 1u : 0));
            order.Add(entries.Count);
            var single = new Batch(mesh, mesh.Parts[part], material, mirrored, FirstInstance: 0, InstanceCount: 1);
            entries.Add((single, new Instance(rows.X, rows.Y, rows.Z, colour), distance));
        }
    }

    private static int TrianglesOf(ReadOnlySpan<Batch> batches)
    {
        var sum = 0;
        foreach (ref readonly var batch in batches)
            sum += batch.Triangles;
        return sum;
    }

    private void Gather()
    {
        instances.Clear();
        opaque.Clear();
        transparent.Clear();
        nearest.Clear();
        for (var i = 0; i < order.Count; i++)
        {
            var (batch, instance, distance) = entries[order[i]];
            var isOpaque = keys[i] < TransparentBit;
            var batches = isOpaque ? opaque : transparent;
            // Compares the whole batch, not the key, so parts whose masked keys happen to coincide
            // are not merged. See-through copies merge only when adjacent in depth order, which
            // leaves that order intact.
            if (batches is [.., var last] && last with { FirstInstance = 0, InstanceCount = 1 } == batch)
            {
                batches[^1] = last with { InstanceCount = last.InstanceCount + 1 };
            }
            else
            {
                batches.Add(batch with { FirstInstance = instances.Count });
                if (isOpaque)
                    nearest.Add(distance);
            }
            if (isOpaque)
                nearest[^1] = Math.Min(nearest[^1], distance);
            instances.Add(instance);
        }
    }

    private void BundleSmallBatches()
    {
        bundle.Clear();
        // Runs backwards because RemoveAt shifts only what was already visited. The instances of a
        // bundled batch stay behind unused, since removing them would upset the FirstInstance of
        // the others.
        for (var i = opaque.Count - 1; i >= 0; i--)
        {
            if (!bundle.TryAdd(opaque[i], Instances.Slice(opaque[i].FirstInstance, opaque[i].InstanceCount), shapeOnly: castersOnly))
                continue;
            opaque.RemoveAt(i);
            nearest.RemoveAt(i);
        }
        if (bundle.IsEmpty)
            return;
        // The bundle's vertices are already in world space, so it needs one instance that moves
        // nothing. Its index is the count before that instance is added, so this line must come
        // first.
        opaque.Add(bundle.Finish(instances.Count));
        nearest.Add(0);
        instances.Add(Bundle.InPlace);
    }
}
