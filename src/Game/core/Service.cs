namespace MorningRoute.Game;

/// <summary>
/// The one mechanism behind every component that exists once. The component keeps a static field and hands it to these methods, for
/// which a destroyed instance counts as none.
/// </summary>
public static class Service
{
    /// <summary>The remembered instance, or else the first active one. Nothing is created.</summary>
    public static T? Find<T>(ref T? instance) where T : Component => instance = instance.OrNull() ?? World.Find<T>();

    /// <summary>
    /// As <see cref="Find"/>, or else a copy of the template called <paramref name="name"/> (by default after the type), or else a bare
    /// object of that name.
    /// </summary>
    public static T FindOrMake<T>(ref T? instance, string? name = null, bool persistent = true) where T : Component, new()
    {
        if (Find(ref instance) is { } found)
            return found;

        name ??= typeof(T).Name;
        var holder = Resources.TryLoad<Template>(name) is { } template ? template.Instantiate() : World.Create(name);
        holder.Name = name;
        if (persistent)
            World.KeepAcrossScenes(holder);
        return instance = holder.GetOrAdd<T>();
    }

    /// <summary>
    /// As <see cref="FindOrMake"/> while <paramref name="firstInit"/> is set, which this clears. What is destroyed later, as at quit, is
    /// not made again: the destroyed one is the answer.
    /// </summary>
    public static T FindOrMakeOnce<T>(ref T? instance, ref bool firstInit) where T : Component, new()
    {
        if (!firstInit)
            return instance!;

        var made = FindOrMake(ref instance);
        firstInit = false;
        return made;
    }

    /// <summary>For waking: the first component becomes the instance; a later one destroys its object and is answered false.</summary>
    public static bool Claim<T>(ref T? instance, T claimant, bool persistent = true) where T : Component
    {
        if (instance.Exists() && instance != claimant)
        {
            claimant.Owner.Destroy();
            return false;
        }

        instance = claimant;
        if (persistent)
            World.KeepAcrossScenes(claimant.Owner.Root);
        return true;
    }
}
