namespace MorningRoute.Game;

/// <summary>Varies a person's look by swapping one of their materials for a random other.</summary>
public sealed class RandomSkin : Component
{
    public Material? sourceMaterial, randomMaterial, nowUsedMaterial;
    public List<Material> targetMaterialList = [];
    public List<Renderer> targetRendererList = [];

    public static Material?[] ReplaceMaterialArray(IEnumerable<Material?> materials, Material? old, Material @new) =>
        [.. materials.Select(material => material == old ? @new : material)];

    public void RandomSkip()
    {
        if (targetMaterialList.Count == 0)
            return;
        randomMaterial = Dice.Pick(targetMaterialList);
        ReplaceWheelMaterial();
    }

    public void ReplaceWheelMaterial()
    {
        if (randomMaterial is null)
            return;
        foreach (var renderer in targetRendererList.Where(renderer => renderer.Exists()))
            renderer.Materials = ReplaceMaterialArray(renderer.Materials, nowUsedMaterial ?? sourceMaterial, randomMaterial);
        nowUsedMaterial = randomMaterial;
    }

    /// <summary>An authoring aid: lists every renderer on this object and below it.</summary>
    [ToolAction]
    public void GetRendererList() => targetRendererList = [.. Owner.GetAllInChildren<Renderer>(includeInactive: true)];

    protected override void Start() => RandomSkip();
}
