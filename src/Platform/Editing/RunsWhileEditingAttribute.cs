namespace MorningRoute.Platform.Editing;

/// <summary>A component whose callbacks also run while its scene is edited, when all others sleep.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsWhileEditingAttribute : Attribute;
