namespace MorningRoute.Platform.Editing;

/// <summary>Finds how one object differs from its original, or from a bare object, and writes that into a node.</summary>
internal sealed partial class Changes(ResourcePaths paths, Action<string>? leftOut)
{
    // Metres and parts of a unit quaternion; ten times what writing rounds away.
    private const float Tolerance = 0.001f;

    public void Write(SceneObject made, SceneObject? original, YamlMap node)
    {
        if (made.Name != original?.Name)
            node.Entries["name"] = Written.Text(made.Name);
        if (made.Tag != (original?.Tag ?? Tags.Untagged))
            node.Entries["tag"] = Written.Text(made.Tag);
        if (HasOtherLayer(made, original))
            node.Entries["layer"] = Written.Text(Layers.NameOf(made.Layer));
        if (made.IsActiveSelf != (original?.IsActiveSelf ?? true))
            node.Entries["active"] = Written.Text(made.IsActiveSelf ? "true" : "false");

        // The screen decides the pose of a canvas that fills it.
        if (made.Get<UiCanvas>() is not { FillsScreen: true })
            WritePose(made.Transform, original, node);
        WriteComponents(made, original, node);
    }

    /// <summary>Compares two trees object by object; null if they are alike.</summary>
    public string? FirstDifference(SceneObject made, SceneObject other)
    {
        var node = Written.Map();
        Write(made, other, node);
        return node.Entries.Count > 0 ? $"{made.Path}: {YamlPrinter.Flow(node)}"
            : made.Children.Count != other.Children.Count ? $"a child of {made.Path}"
            : made.Children.Zip(other.Children, FirstDifference).FirstOrDefault(found => found is not null);
    }

    // An object that names no layer takes its parent's, which may have changed without it.
    private static bool HasOtherLayer(SceneObject made, SceneObject? original) =>
        (made.Parent?.Layer ?? 0) is var inherited
        && (made.Layer != (original?.Layer ?? inherited) || (made.Layer != inherited && inherited != (original?.Parent?.Layer ?? 0)));

    private static void WritePose(Transform pose, SceneObject? original, YamlMap node)
    {
        var before = (original ?? new SceneObject("")).Transform;
        var isMoved = pose is not UiRect && Vector3.Distance(pose.LocalPosition, before.LocalPosition) > Tolerance;
        var isTurned = MathF.Min(
            (pose.LocalRotation - before.LocalRotation).Length(), (pose.LocalRotation + before.LocalRotation).Length()) > Tolerance;
        if ((isMoved || isTurned) && original is { IsAtPlace: true })
            (node.Entries["at"], isMoved, isTurned) = (Written.Null, true, true);

        if (isMoved)
            node.Entries["position"] = Written.Vector(pose.LocalPosition);
        if (isTurned)
            node.Entries["rotation"] = Written.Vector(pose.LocalEuler);
        if (Vector3.Distance(pose.LocalScale, before.LocalScale) > Tolerance)
            node.Entries["scale"] = Written.Vector(pose.LocalScale);
        if (pose is UiRect rect && (before is not UiRect old || !Written.Same(Layout(rect), Layout(old))))
            node.Entries["rect"] = Layout(rect);
    }

    // Filling drops all that an inherited rect says.
    private static YamlMap Layout(UiRect rect) => Written.Map(
        ("anchor", Written.Text("fill")), ("anchorMin", Written.Vector(rect.AnchorMin)), ("anchorMax", Written.Vector(rect.AnchorMax)),
        ("pivot", Written.Vector(rect.Pivot)), ("size", Written.Vector(rect.ExtraSize)),
        ("position", Written.Vector(rect.AnchoredPosition)));
}
