using MarvoltMethodLibrary;

namespace MorningRoute.Game;

/// <summary>
/// Narrows the results of the finder on its object. Each entry of an "except" list removes what matches it; an "expect" list, unless
/// it is empty, keeps only what matches one of its entries.
/// </summary>
[Needs(typeof(SceneObjectSelector))]
public class SelectorCondition : Component
{
    public SceneObjectSelector? targetSelector;

    /// <summary>The type that the finder should look for, if the condition works on only one.</summary>
    private protected virtual string? SubjectName => null;

    /// <summary>Drops missing entries, and of equal ones keeps the last.</summary>
    public static void CullDuplicateItems<T>(ref List<T> list) where T : Entity
    {
        MarvoltMethod.ClearNullItem(ref list);
        HashSet<T> later = [];
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!later.Add(list[i]))
                list.RemoveAt(i);
        }
    }

    public void Reset()
    {
        targetSelector = Get<SceneObjectSelector>();
        if (SubjectName is { } name)
            targetSelector?.targetTypeName = name;
    }

    [ToolAction("Cull Result With Research")]
    public void CullResultWithResearch()
    {
        targetSelector.OrNull()?.SearchType();
        CullResult();
    }

    [ToolAction("Cull Result")]
    public virtual void CullResult()
    {
    }

    private protected static bool Passes<T>(IEnumerable<T> except, List<T> expect, Func<T, bool> matches) =>
        !except.Any(matches) && (expect.Count == 0 || expect.Any(matches));

    /// <summary>An empty word excepts nothing, and is expected of everything.</summary>
    private protected static bool Passes(List<string?> except, List<string?> expect, string text, StringComparison comparison) =>
        Passes(except.Where(word => !string.IsNullOrEmpty(word)), expect, word => text.Contains(word ?? "", comparison));

    /// <summary>Asking for both, like asking for neither, lets any count pass.</summary>
    private protected static bool PassesCount(int count, bool single, bool several) => single == several || count > 1 == several;

    /// <summary>Removes what is missing or fails the test. A result of another kind is not the test's to judge, and stays.</summary>
    private protected void Keep<T>(Func<T, bool> test) where T : Component =>
        targetSelector.OrNull()?.results.RemoveAll(result => !result.Exists() || (result is T subject && !test(subject)));
}
