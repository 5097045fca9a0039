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
