namespace MorningRoute.Game;

/// <summary>Lists the splines under a root whose parent's name contains a key. It does not look below a spline.</summary>
public sealed class SplineSelector : Component
{
    public Transform? root;
    public string parentKeyStr = "";
    public List<SplinePath> childrenSpline = [];

    [ToolAction]
    public void SearchChildrenSpline()
    {
        if (!root.Exists())
            return;

        childrenSpline.Clear();
        SearchChildrenSpline(root, ref childrenSpline);
    }

    public void SearchChildrenSpline(Transform target, ref List<SplinePath> resultList)
    {
        foreach (var child in target.Owner.Children)
        {
            if (child.Get<SplinePath>() is not { } spline)
                SearchChildrenSpline(child.Transform, ref resultList);
            else if (target.Owner.Name.Contains(parentKeyStr, StringComparison.Ordinal))
                resultList.Add(spline);
        }
    }
}
