namespace MorningRoute.Game;

/// <summary>A field that an author is shown but may not set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
