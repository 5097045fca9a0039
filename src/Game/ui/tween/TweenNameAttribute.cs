namespace MorningRoute.Game;

/// <summary>Marks a field that holds the name, or names, of show and hide tweens, so that <c>check</c> can prove that they exist.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TweenNameAttribute : Attribute;
