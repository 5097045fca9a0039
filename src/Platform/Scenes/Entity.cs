using System.Diagnostics.CodeAnalysis;

namespace MorningRoute.Platform.Scenes;

/// <summary>Something that can be destroyed while others still hold it: an object, a component or a picture.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void Destroy(float afterSeconds) => NamedCalls.Add(this, nameof(Destroy), Destroy, afterSeconds, 0);

    public void DestroyNow()
    {
        if (IsDestroyed || IsDying)
            return;

        IsDying = true;
        Release();
        IsDestroyed = true;
    }

    internal bool IsDying { get; private set; }

    /// <summary>Lets go of what it holds. Runs once, while the entity still exists.</summary>
    private protected virtual void Release()
    {
    }
}

/// <summary>The one way to ask whether an entity is there: a destroyed one is as absent as null.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
