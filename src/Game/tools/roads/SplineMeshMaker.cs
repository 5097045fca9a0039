namespace MorningRoute.Game;

/// <summary>The sides of a surface that are built.</summary>
[Flags]
public enum NormalDirection { None, Front, Back, Both }

/// <summary>Builds a mesh over the control points of a spline, on its first frame and whenever it is asked to again.</summary>
[Needs(typeof(SplinePath), typeof(MeshRenderer))]
public class SplineMeshMaker : Component
{
    public MeshRenderer? targetMeshHolder;
    public SplinePath? targetSpline;
    public NormalDirection normalDirection = NormalDirection.Front;

    /// <summary>The metres that one repeat of the picture covers, along and across.</summary>
    public Vector2 textureUnitSize = Vector2.One;

    /// <summary>Build on the next frame, or on every frame.</summary>
    public bool refresh = true, autoRefresh;
    public bool meshColliderFlag = true;

    public void Reset() => (targetMeshHolder, targetSpline) = (Get<MeshRenderer>(), Get<SplinePath>());

    public void SetMesh(Mesh mesh)
    {
        targetMeshHolder.OrNull()?.Mesh = mesh;
        if (meshColliderFlag)
            Owner.GetOrAdd<MeshCollider>().Mesh = mesh;
    }

    [ToolAction("UpdateMesh")]
    public virtual void UpdateMesh() => refresh = false;

    protected override void Update()
    {
        if (autoRefresh || refresh)
            UpdateMesh();
    }

    /// <summary>The control points in the spline's own space; none if something is missing or they are too few.</summary>
    private protected Vector3[]? Outline(int fewest, string tooFew)
    {
        if (!targetMeshHolder.Exists() || !targetSpline.Exists())
            return null;

        targetSpline.Rebuild();
        if (targetSpline.Count >= fewest)
            return [.. targetSpline.ControlPoints.Select(point => point.Transform.LocalPosition)];
        Log.Error(tooFew);
        return null;
    }

    /// <summary>Every normal points up, so that both sides are lit like the ground.</summary>
    private protected void Finish(Vector3[] vertices, Vector2[] uvs, IEnumerable<int> front, IEnumerable<int> back)
    {
        int[] corners = [.. Side(NormalDirection.Front, front), .. Side(NormalDirection.Back, back)];
        SetMesh(new Mesh(vertices, corners, Array.ConvertAll(vertices, _ => Vectors.Up), uvs: uvs));
        refresh = false;
    }

    private IEnumerable<int> Side(NormalDirection side, IEnumerable<int> corners) => normalDirection.HasFlag(side) ? corners : [];
}
