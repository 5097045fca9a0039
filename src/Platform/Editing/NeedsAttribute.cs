namespace MorningRoute.Platform.Editing;

/// <summary>The components that an author gets on the same object by adding this one.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class NeedsAttribute(params Type[] companions) : Attribute
{
    public IReadOnlyList<Type> Companions => companions;
}
