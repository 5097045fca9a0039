namespace MorningRoute.Platform.Content;

/// <summary>Content must give this member a value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredAttribute : Attribute;
