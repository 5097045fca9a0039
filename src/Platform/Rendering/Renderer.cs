namespace MorningRoute.Platform.Rendering;

/// <summary>A component that puts something into the draw list of each camera that sees it.</summary>
public abstract class Renderer : Component
{
    // What moves is often one limb of a figure, and must stay for as long as the figure can be made out.
    private const float MoverImportance = 3;

    private Material? own;
    private Bounds bounds;

    /// <summary>One for each part of the mesh, shared with whatever else uses them. A part without one is not drawn.</summary>
    [Authored]
    public Material?[] Materials { get; set; } = [];

    /// <summary>Multiplies the colours of all its materials, at no cost in draw calls.</summary>
    [Authored]
    public Colour Tint { get; set; } = Colour.White;

    [Authored]
    public bool CastsShadows { get; set; } = true;

    /// <summary>The first of <see cref="Materials"/>.</summary>
    [Authored]
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null && Materials.Length == 0 ? [] : [value, .. Materials.Skip(1)];
    }

    /// <summary>The first material, replaced by a copy at first use so that changing it changes this renderer alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!own.Exists() || !ReferenceEquals(own, Material))
                Material = own = Material?.Copy() ?? new Material();
            return own;
        }
    }

    /// <summary>The box round it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Settle();
            return bounds;
        }
    }

    /// <summary>Whether any camera has it in view.</summary>
    public bool IsVisible
    {
        get
        {
            Settle();
            foreach (var camera in Stage.Cameras)
            {
                if (Slot >= 0 && Viewpoint.Of(camera).Sees(bounds, Owner.Layer, out _))
                    return true;
            }
            return false;
        }
    }

    internal bool IsFrozen { get; private set; }

    /// <summary>Its index on the <see cref="Stage"/>; -1 while it is off.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>From its own space to the world, as of the last <see cref="Settle"/>.</summary>
    private protected Matrix4x4 Place { get; private set; }

    /// <summary>Catches up with the transform; called once a frame, before any camera looks.</summary>
    internal void Settle()
    {
        if (IsFrozen)
            return;
        Place = Transform.LocalToWorld;
        bounds = Measure();
    }

    internal void Freeze()
    {
        var onStage = Slot >= 0;
        if (onStage)
            Stage.Leave(this);
        Settle();
        IsFrozen = true;
        if (onStage)
            Stage.Enter(this);
    }

    internal void Offer(DrawList list, in Viewpoint view)
    {
        if ((CastsShadows || !view.IsSun) && view.Sees(bounds, Owner.Layer, out var distance, IsFrozen || view.IsSun ? 1 : MoverImportance))
            Submit(list, view, distance);
    }

    protected override void Enabled() => Stage.Enter(this);

    protected override void Disabled() => Stage.Leave(this);

    private protected abstract Bounds Measure();

    /// <param name="distance">From the eye to the nearest point of its box.</param>
    private protected abstract void Submit(DrawList list, in Viewpoint view, float distance);
}
