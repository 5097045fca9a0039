using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>A piece of ground in one colour. Covers are cut into one another rather than stacked, so that nothing can flicker.</summary>
/// <param name="Area">Where it lies.</param>
/// <param name="Paint">Its colour.</param>
/// <param name="Mottle">How much its colour drifts from place to place, 0 to 1.</param>
public sealed record Cover(Geometry Area, Paint Paint, float Mottle = 0);
