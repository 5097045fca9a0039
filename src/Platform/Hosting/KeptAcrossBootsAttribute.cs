namespace MorningRoute.Platform.Hosting;

/// <summary>Exempts a pure cache, or all the static fields of a type, from <see cref="StaticState"/>.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field, Inherited = false)]
public sealed class KeptAcrossBootsAttribute : Attribute;
