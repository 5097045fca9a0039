namespace MorningRoute.Platform.Editing;

/// <summary>Offers a method of a component to whoever edits its scene, under a label or else under its own name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ToolActionAttribute(string? label = null) : Attribute
{
    public string? Label => label;
}
