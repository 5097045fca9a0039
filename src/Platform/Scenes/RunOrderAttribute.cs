namespace MorningRoute.Platform.Scenes;

/// <summary>Puts a type's callbacks before (negative) or after (positive) the others'.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
