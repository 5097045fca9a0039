namespace MarvoltMethodLibrary;

/// <summary>A test of ancestry, and the grouping of whole numbers.</summary>
public static class ExtensionMethod
{
    /// <summary>Whether the child is the root itself or lies below it.</summary>
    public static bool HasChildNode(this SceneObject targetRoot, SceneObject? targetChild) =>
        targetChild.Exists() && targetChild.IsWithin(targetRoot);

    public static string ToSeparatedNumber(this int targetNum, int targetSeparatedCount = 3, string targetSeparatedString = ",") =>
        targetNum.ToString(CultureInfo.InvariantCulture).ToSeparatedNumber(targetSeparatedCount, targetSeparatedString);
}
