namespace MorningRoute.Platform.Audio;

/// <summary>Marks a text, or a list of texts, that names a sound group, so that <c>check</c> can prove it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SoundNameAttribute : Attribute;

/// <summary>Marks a text, or a list of texts, that names a playlist.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PlaylistNameAttribute : Attribute;

/// <summary>Marks a text, or a list of texts, that names a song of a playlist.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SongNameAttribute : Attribute;
