/*
 * Mesh renderers among the finder's results must pass three tests, on part count, mesh and mesh
 * name, to stay.
 */
namespace MorningRoute.Game;

/// <summary>Culls mesh renderers by their mesh, its name and the number of its parts.</summary>
public sealed class SelectorMeshCondition : SelectorCondition
{
    public List<Mesh?> exceptMeshs = [], expectMeshs = [];
    public List<string?> selfExceptWords = [], selfExpectWords = [];
    public bool requireSingleSubMesh, requireMultiSubMesh;

    private protected override string SubjectName => nameof(MeshRenderer);

    /// <summary>
    /// A renderer without a mesh counts as 0 parts with an empty name, so requireSingleSubMesh
    /// alone lets it through.
    /// </summary>
    public override void CullResult() => Keep<MeshRenderer>(holder =>
        PassesCount(holder.Mesh?.Parts.Length ?? 0, requireSingleSubMesh, requireMultiSubMesh)
        && Passes(exceptMeshs, expectMeshs, mesh => holder.Mesh.OrNull() == mesh.OrNull())
        && Passes(selfExceptWords, selfExpectWords, holder.Mesh?.Name ?? "", StringComparison.Ordinal));
}
