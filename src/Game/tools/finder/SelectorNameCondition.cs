namespace MorningRoute.Game;

/// <summary>Culls by words in the names of an object and its parent, whatever their case.</summary>
public sealed class SelectorNameCondition : SelectorCondition
{
    public List<string?> parentKeyWords = [], selfExceptWords = [], selfExpectWords = [];

    public override void CullResult() => Keep<Component>(result =>
        (result.Owner.Parent is not { } parent || Passes([], parentKeyWords, parent.Name, StringComparison.OrdinalIgnoreCase))
        && Passes(selfExceptWords, selfExpectWords, result.Owner.Name, StringComparison.OrdinalIgnoreCase));
}
