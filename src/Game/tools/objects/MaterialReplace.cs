namespace MorningRoute.Game;

/// <summary>Swaps materials on the renderers that a finder has collected. A later pair also acts on what an earlier one put in.</summary>
[Needs(typeof(SelectorRendererCondition))]
public sealed class MaterialReplace : Component
{
    public List<Material?> oldMaterials = [], newMaterials = [];
    public SelectorRendererCondition? selector;

    public static void ReplaceMaterial(ref Material?[] array, Material? oldMaterial, Material? newMaterial) =>
        array.AsSpan().Replace(oldMaterial, newMaterial, comparer: null);

    public void Reset() => selector = Get<SelectorRendererCondition>();

    [ToolAction]
    public void Replace()
    {
        foreach (var renderer in selector?.targetSelector?.results.OfType<Renderer>().Where(Existence.Exists) ?? [])
        {
            Material?[] slots = [.. renderer.Materials];
            foreach ((var old, var replacement) in oldMaterials.Zip(newMaterials))
                ReplaceMaterial(ref slots, old, replacement);
            renderer.Materials = slots;
        }
    }
}
