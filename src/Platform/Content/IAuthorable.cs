namespace MorningRoute.Platform.Content;

/// <summary>A type with its own short form in content.</summary>
public interface IAuthorable<TSelf> where TSelf : IAuthorable<TSelf>
{
    static abstract TSelf Read(Yaml value, FieldReader reader);
}
