namespace MorningRoute.Game;

/// <summary>What an object is to be replaced with, and how its replacement takes its place.</summary>
public sealed class SceneObjectTemplateReplace : Component
{
    public Template? targetTemplate;
    public SceneObjectTemplateList? templateList;
    public bool useTemplateName, ignoreLocalScale;

    /// <summary>Puts the target where the source is: among its siblings, and in space or in the layout.</summary>
    public static void CopyTransformInfo(Transform source, Transform target, bool useTemplateName, bool ignoreLocalScale)
    {
        if (!useTemplateName)
            target.Owner.Name = source.Owner.Name;
        target.Owner.SetParent(source.Owner.Parent, keepWorldPose: false);
        target.Owner.SiblingIndex = source.Owner.SiblingIndex;
        if (source is UiRect from && target is UiRect to)
        {
            (to.Pivot, to.AnchorMin, to.AnchorMax) = (from.Pivot, from.AnchorMin, from.AnchorMax);
            (to.ExtraSize, to.AnchoredPosition3D) = (from.ExtraSize, from.AnchoredPosition3D);
        }
        else
        {
            target.LocalPosition = source.LocalPosition;
        }

        target.LocalRotation = source.LocalRotation;
        if (!ignoreLocalScale)
            target.LocalScale = source.LocalScale;
    }
}
