namespace MorningRoute.Platform.Rendering;

/// <summary>Everything enabled that takes part in drawing. Components enter and leave by themselves.</summary>
internal static class Stage
{
    public static List<Camera> Cameras { get; } = [];

    public static List<Light> Lights { get; } = [];

    /// <summary>The renderers that may move.</summary>
    public static List<Renderer> Movers { get; } = [];

    /// <summary>The renderers that stand still for good, whose places and shadows are worked out once.</summary>
    public static List<Renderer> Scenery { get; } = [];

    [field: KeptAcrossBoots]
    public static int SceneryVersion { get; private set; }

    public static void Enter(Renderer renderer)
    {
        var list = ListOf(renderer);
        renderer.Slot = list.Count;
        list.Add(renderer);
    }

    // The last takes the leaver's slot, so that unloading thousands is not quadratic.
    public static void Leave(Renderer renderer)
    {
        var list = ListOf(renderer);
        list[^1].Slot = renderer.Slot;
        list[renderer.Slot] = list[^1];
        list.RemoveAt(list.Count - 1);
        renderer.Slot = -1;
    }

    private static List<Renderer> ListOf(Renderer renderer)
    {
        if (!renderer.IsFrozen)
            return Movers;
        SceneryVersion++;
        return Scenery;
    }
}
