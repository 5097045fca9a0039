namespace MorningRoute.Workshop.Bake.Town;

/// <summary>The part of a road between two junctions; <paramref name="Open"/> is what lies outside their mouths.</summary>
public sealed record Stretch(string Name, Road Road, Junction From, Junction To, Course Middle, Course Open);
