namespace MorningRoute.Platform.Content;

/// <summary>What a resource is.</summary>
public enum ResourceKind { Template, Texture, SoundClip, Material, Text, PhysicsMaterial, Shader, Font }

/// <summary>A <see cref="ResourceHandle{T}"/> of any kind.</summary>
public interface IResourceHandle
{
    string Name { get; }

    string Path { get; }

    ResourceKind Kind { get; }

    /// <summary>Whether the game loads the resource, so that its file must be there.</summary>
    bool IsRequired { get; }

    bool IsLoaded { get; }

    /// <summary>Null if there is no such file.</summary>
    object? Load();

    void Unload();
}
