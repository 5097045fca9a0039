namespace MorningRoute.Platform.Content;

/// <summary>Lets content set a property of a component, and makes copies of the component take it along.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
