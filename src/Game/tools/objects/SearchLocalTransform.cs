using MarvoltMethodLibrary;

namespace MorningRoute.Game;

/// <summary>Moves a list of nodes over to those at the same paths under its own node, as from one rig to another.</summary>
public sealed class SearchLocalTransform : Component
{
    public bool trackActiveValue;
    public Transform?[] targetList = [];
    public List<string> childPathList = [];

    /// <summary>Replacements that are made in each path, pair by pair.</summary>
    public List<string> oldStrings = [], newStrings = [];

    /// <summary>Empty unless the child lies below the parent.</summary>
    public static string GetChildPath(Transform parentNode, Transform? childNode) =>
        childNode != parentNode && parentNode.Owner.HasChildNode(childNode?.Owner)
            ? childNode!.Owner.GetPath(containRoot: true)[(parentNode.Owner.GetPath(containRoot: true).Length + 1)..]
            : "";

    /// <returns>Whether the target was outside the parent and is now its counterpart inside.</returns>
    public static bool CheckTransform(
        ref Transform? checkTarget, ref string transformPath, Transform targetParent, List<string> oldStrings, List<string> newStrings,
        bool keepOldPositon, bool trackActiveValue)
    {
        if (!checkTarget.Exists() || targetParent.Owner.HasChildNode(checkTarget.Owner))
            return false;

        foreach ((var old, var replacement) in oldStrings.Zip(newStrings).Where(pair => !string.IsNullOrEmpty(pair.First)))
            transformPath = transformPath.Replace(old, replacement, StringComparison.Ordinal);
        if (targetParent.Owner.Find(transformPath)?.Transform is not { } found)
        {
            Log.Error($"{targetParent.Owner.Name} Can not find {transformPath}");
            return false;
        }

        if (!keepOldPositon)
        {
            found.LocalPosition = checkTarget.LocalPosition;
            (found.LocalRotation, found.LocalScale) = (checkTarget.LocalRotation, checkTarget.LocalScale);
        }
        if (trackActiveValue)
            found.Owner.SetActive(checkTarget.Owner.IsActiveSelf);
        checkTarget = found;
        return true;
    }

    [ToolAction]
    public void FreshPathList() => childPathList = [.. targetList.Select(target => GetChildPath(Transform, target))];

    /// <summary>The nodes that are found take over the local poses of those they stand in for.</summary>
    [ToolAction]
    public void SearchLocal() => CheckItemPath(keepOldPositon: false);

    [ToolAction]
    public void SearchLocalAndKeepPosition() => CheckItemPath(keepOldPositon: true);

    private void CheckItemPath(bool keepOldPositon)
    {
        if (childPathList.Count != targetList.Length)
        {
            Log.Error("Error Path List Count");
            return;
        }

        for (var i = 0; i < targetList.Length; i++)
        {
            var path = childPathList[i];
            if (CheckTransform(ref targetList[i], ref path, Transform, oldStrings, newStrings, keepOldPositon, trackActiveValue))
                childPathList[i] = path;
        }
    }
}
