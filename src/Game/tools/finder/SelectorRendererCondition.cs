/*
 * Keeps a renderer among the finder's results only if its number of material slots and then its
 * materials, pictures and shaders pass, where one matching slot is enough for a list entry to
 * match.
 */
namespace MorningRoute.Game;

/// <summary>Culls renderers by their materials, and by the pictures and shaders of those.</summary>
public sealed class SelectorRendererCondition : SelectorCondition
{
    public List<Material?> exceptMaterials = [], expectMaterials = [];
    public List<Picture?> exceptTextures = [], expectTextures = [];
    public List<Shader> exceptShaders = [], expectShaders = [];
    public bool requireSingleMatetrial, requireMultiMatetrial;
    public string texturePropertyName = Material.MainPicture;

    private protected override string SubjectName => "Renderer";

    /// <summary>
    /// A null material matches an empty slot, so a null entry in exceptMaterials drops renderers
    /// that have a slot left empty.
    /// </summary>
    public static bool ContainTargetMaterial(Renderer renderer, Material? material) =>
        renderer.Materials.Any(slot => slot.OrNull() == material.OrNull());

    /// <summary>
    /// Empty slots are skipped, so a null texture matches only a slot that has a material but no
    /// picture under that property.
    /// </summary>
    public static bool ContainTargetTexture(Renderer renderer, string propertyName, Picture? texture) =>
        renderer.Materials.Any(slot => slot.Exists() && slot.GetPicture(propertyName) == texture.OrNull());

    public static bool ContainTargetShader(Renderer renderer, Shader shader) =>
        renderer.Materials.Any(slot => slot.Exists() && slot.Shader == shader);

    public override void CullResult() => Keep<Renderer>(renderer =>
        PassesCount(renderer.Materials.Length, requireSingleMatetrial, requireMultiMatetrial)
        && Passes(exceptMaterials, expectMaterials, material => ContainTargetMaterial(renderer, material))
        && Passes(exceptTextures, expectTextures, texture => ContainTargetTexture(renderer, texturePropertyName, texture))
        && Passes(exceptShaders, expectShaders, shader => ContainTargetShader(renderer, shader)));
}
