using MarvoltMethodLibrary;

namespace MorningRoute.Game;

/// <summary>Collects the components of one type under some roots, for conditions to cull and other tools to work on.</summary>
public sealed partial class SceneObjectSelector : Component
{
    public string targetTypeName = "Transform";
    public List<Component> results = [];
    public bool includeInactive = true;
    public List<Transform?>? roots = [];

    public static Vector3 CheckMinPosiiton(Vector3 current, Vector3 min) => Vector3.Min(current, min);

    public static Vector3 CheckMaxPosiiton(Vector3 current, Vector3 max) => Vector3.Max(current, max);

    /// <summary>The nearest node, from <paramref name="currentRoot"/> upwards, under which the child lies.</summary>
    public static Transform? GetRootParent(Transform? currentRoot, Transform? targetChild)
    {
        while (targetChild.Exists() && currentRoot.Exists() && !targetChild.Owner.IsWithin(currentRoot.Owner))
            currentRoot = currentRoot.Parent;
        return currentRoot;
    }

    public static bool IsParentContain(List<Transform> list, Transform? targetTransform) =>
        targetTransform.Exists() && (list.Contains(targetTransform) || IsParentContain(list, targetTransform.Parent));

    /// <summary>"Trees" becomes "Trees:12", and a count that is there already is replaced.</summary>
    public static void RenameWithChildCount(SceneObject target) =>
        target.Name = $"{(indexOfCountId(target.Name) is >= 0 and int colon ? target.Name[..colon] : target.Name)}:{target.Children.Count}";

    /// <summary>The place of the colon that only a whole number follows, or -1.</summary>
    public static int indexOfCountId(string str) =>
        str.LastIndexOf(':') is >= 0 and int colon && int.TryParse(str.AsSpan(colon + 1), CultureInfo.InvariantCulture, out _) ? colon : -1;

    /// <summary>The first child for an even index, the last for an odd one.</summary>
    public static SceneObject? FirstOrLastChildren(Transform root, int index) =>
        index % 2 == 0 ? root.Owner.Children.FirstOrDefault() : root.Owner.Children.LastOrDefault();

    public static void SetParent(Transform current, Transform? targetParent) => current.Owner.SetParent(targetParent?.Owner);

    public void Reset() => (roots ??= []).Add(Transform);

    [ToolAction]
    public void SearchType()
    {
        if (roots is null)
            return;

        results.Clear();
        foreach ((var index, var root) in roots.Index())
        {
            if (root.Exists())
                results.AddRange(root.Owner.GetComponentsInChildren(targetTypeName, includeInactive));
            else
                Log.Error($"{Owner}: Null Root Item Elemnt At Index{index}");
        }
    }
}
