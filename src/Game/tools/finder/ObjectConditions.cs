using MarvoltMethodLibrary;

namespace MorningRoute.Game;

/// <summary>Keeps the results whose object has, or else lacks, a component of a named type.</summary>
public sealed class SelectorComponentCondition : SelectorCondition
{
    public string targetComponentName = "Collider";
    public bool expectComponent;

    private protected override string SubjectName => "Transform";

    public static bool CheckComponentWithRequire(Component target, string componentName, bool requireFlag) =>
        target.Owner.GetComponent(componentName).Exists() == requireFlag;

    public override void CullResult() => Keep<Component>(result => CheckComponentWithRequire(result, targetComponentName, expectComponent));
}

/// <summary>Culls by words in the names of an object and its parent, whatever their case.</summary>
public sealed class SelectorNameCondition : SelectorCondition
{
    public List<string?> parentKeyWords = [], selfExceptWords = [], selfExpectWords = [];

    public override void CullResult() => Keep<Component>(result =>
        (result.Owner.Parent is not { } parent || Passes([], parentKeyWords, parent.Name, StringComparison.OrdinalIgnoreCase))
        && Passes(selfExceptWords, selfExpectWords, result.Owner.Name, StringComparison.OrdinalIgnoreCase));
}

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
