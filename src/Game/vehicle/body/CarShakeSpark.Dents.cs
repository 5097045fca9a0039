namespace MorningRoute.Game;

public sealed partial class CarShakeSpark
{
    public MeshRenderer[] deformableMeshes = [];
    public float randomizeVertices = 1, damageRadius = 0.5f;

    /// <summary>How far a vertex may stray from its undamaged place; 0 or less is no limit.</summary>
    public float maximumDamage = 0.5f;

    /// <summary>The undamaged vertices of each mesh, kept at the first dent.</summary>
    public Vector3[][] originalMeshData = [];

    public float minimumCollisionForce = 5, damageMultiplier = 1;

    /// <summary>The direction and strength of the last dent, in the vehicle's frame.</summary>
    public Vector3 localVector;

    public Quaternion rot = Quaternion.Identity;

    // Values that nothing reads.
    public float minimumVertDistanceForDamagedMesh = 0.002f;
    public Vector3[] colliderVerts = [];
    public bool sleep = true;

    public void LoadOriginalMeshData() => originalMeshData = [.. deformableMeshes.Select(holder => holder.OwnMesh!.Positions.ToArray())];

    /// <param name="squareness">1 for a head-on blow, 0 for a graze.</param>
    public void DeformMesh(Mesh mesh, Vector3[] undamaged, Impact impact, float squareness, Transform meshTransform, Quaternion turn)
    {
        foreach (var point in impact.Points)
        {
            var centre = meshTransform.ToLocal(point);
            for (var i = 0; i < undamaged.Length; i++)
            {
                ref var vertex = ref mesh.Positions[i];
                var nearness = 1 - Vector3.Distance(centre, vertex) / damageRadius;
                if (nearness > 0)
                    vertex += (localVector * nearness * squareness + Jitter()).Rotated(turn);
                if (maximumDamage > 0 && Vector3.Distance(vertex, undamaged[i]) > maximumDamage)
                    vertex = undamaged[i] + Vector3.Normalize(vertex - undamaged[i]) * maximumDamage;
            }
        }
        mesh.RecalculateNormals();
        mesh.Changed();
    }

    private Vector3 Jitter() => Dice.InsideSphere().Normalised() * randomizeVertices / 500;

    private void Dent(Impact impact)
    {
        // Blows from the ground or on the roof count less.
        var blow = impact.RelativeVelocity * (1 - Math.Abs(Vector3.Dot(Transform.Up, impact.Normal)));
        var squareness = blow == Vector3.Zero ? 0 : Math.Abs(Vector3.Dot(impact.Normal, Vector3.Normalize(blow)));
        if (blow.Length() * squareness < minimumCollisionForce)
            return;

        sleep = false;
        localVector = Vector3.Transform(blow, Transform.Rotation.Inverse()) * (damageMultiplier / 50);
        if (!isDeformable)
            return;
        if (deformableMeshes.Length == 0)
            Log.Error("还未添加损害变形模型!!!");
        if (originalMeshData.Length == 0)
            LoadOriginalMeshData();
        for (var i = 0; i < deformableMeshes.Length; i++)
            DeformMesh(deformableMeshes[i].OwnMesh!, originalMeshData[i], impact, squareness, deformableMeshes[i].Transform, rot);
    }
}
