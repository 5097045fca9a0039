/*
 * Spawns a ground slab and one built piece, steps the game once, then asks WallsRule.Problems what
 * a vehicle starting at the origin could reach. A null expectation demands an empty list, and any
 * other demands exactly one problem containing the given text.
 */
using MorningRoute.Workshop.Check;

namespace MorningRoute.Tests.Workshop.Check;

/// <summary>Puts the rule to a town of one wall on a square of ground, with roads that start at its middle.</summary>
public sealed class WallsRuleTests : GameTest
{
    /// <summary>
    /// Spans x 7 to 13 and y 0.5 to 2.5, with a mesh but no collider.
    /// </summary>
    private const string Wall = "{ name: Wall, position: [10, 1.5, 0], scale: [6, 2, 1], MeshRenderer: { mesh: quad } }";

    /// <summary>
    /// The four boxes overlap at the corners, so no gap is left. Their outer faces stand at x 3.6
    /// and 16.4, which keeps the start at x 0 outside.
    /// </summary>
    private const string Ring = """
        { position: [10, 1.5, -4], BoxCollider: { size: [12.8, 3, 0.4] } },
        { position: [10, 1.5, 4], BoxCollider: { size: [12.8, 3, 0.4] } },
        { position: [3.8, 1.5, 0], BoxCollider: { size: [0.4, 3, 8.4] } },
        { position: [16.2, 1.5, 0], BoxCollider: { size: [0.4, 3, 8.4] } }
        """;

    [Theory]
    [InlineData(Wall, "Wall has a wall at (")]
    [InlineData("{ name: Shelter, Scatter: { model: town/props/shelter, placements: '10,0,0,90,1' } }", "the copy at (10, 0) has a wall")]
    [InlineData("{ name: Wall, position: [10, 1.5, 0], scale: [6, 2, 1], MeshRenderer: { mesh: quad }, BoxCollider: { size: [1, 1, 0.2] } }", null)]
    [InlineData("{ name: Kerb, position: [10, 0.15, 0], scale: [6, 0.3, 1], MeshRenderer: { mesh: quad } }", null)]
    [InlineData($"{{ name: Yielding, children: [{Wall}] }}", null)]
    [InlineData($"{{ name: Yard, children: [{Wall}, {Ring}] }}", null)] // fenced off by colliders
    public void TheCheckRefusesAWallThatAVehicleReachesAndThatHasNoCollider(string built, string? problem)
    {
        // The slab's top lies at y 0, as its centre is at -0.5 and it is 1 high.
        var town = Spawn($"children: [{{ name: Ground, layer: Ground, position: [0, -0.5, 0], BoxCollider: {{ size: [60, 1, 60] }} }}, {built}]");
        Game.Step();

        var problems = WallsRule.Problems(town, [Vector3.Zero]);

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problem, Assert.Single(problems), StringComparison.Ordinal);
    }
}
