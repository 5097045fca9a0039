using MarvoltMethodLibrary;

namespace MorningRoute.Game;

/// <summary>Culls by words in an object's tag, and by its layer.</summary>
public sealed class SelectorTagAndLayerCondition : SelectorCondition
{
    public List<string?> exceptTags = [], expectTags = [];
    public LayerMask exceptLayers, expectLayers;

    public override void CullResult() => Keep<Component>(result =>
        Passes(exceptTags, expectTags, result.Owner.Tag, StringComparison.Ordinal)
        && !result.Owner.IsInLayerMask(exceptLayers)
        && (expectLayers == LayerMask.None || result.Owner.IsInLayerMask(expectLayers)));
}
