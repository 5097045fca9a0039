namespace MorningRoute.Platform.Editing;

/// <summary>Offers a method of a component to whoever edits its scene, under a label or else under its own name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ToolActionAttribute(string? label = null) : Attribute
{
    public string? Label => label;
}

/// <summary>The components that an author gets on the same object by adding this one.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class NeedsAttribute(params Type[] companions) : Attribute
{
    public IReadOnlyList<Type> Companions => companions;
}

/// <summary>A component whose callbacks also run while its scene is edited, when all others sleep.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsWhileEditingAttribute : Attribute;
