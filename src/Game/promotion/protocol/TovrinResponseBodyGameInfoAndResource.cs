/*
 * Holds a game's resources, mends them after a reply is read, and finds one by type.
 */
global using PromotedGame = TovrinSystem.TovrinResponseBodyGameInfoAndResource;

namespace TovrinSystem;

/// <summary>A game with its pictures and videos.</summary>
public sealed class TovrinResponseBodyGameInfoAndResource : TovrinResponseBodyGameInfo
{
    /// <summary>
    /// A JSON null can replace this list, so CheckAndFixNullError must run before GetResource or
    /// ToString.
    /// </summary>
    public List<TovrinResponseBodyResourceInfo> resources = [];

    public void CheckAndFixNullError() => TovrinDebug.Attempt($" CheckAndFixNullError {name} Exception ", () =>
    {
        // Decodes this one entity, so "Cut &amp; Run" becomes "Cut & Run"; other entities stay as
        // they are.
        name = name.Replace("&amp;", "&");
        (resources ??= []).RemoveAll(resource => resource is null);
    });

    public TovrinResponseBodyResourceInfo? GetResource(TovrinResourceType type, bool logTargetTypeError)
    {
        // The first match in list order wins when a type occurs twice.
        foreach (var resource in resources)
        {
            if (resource.resource_type == type)
                return resource;
        }
        // An empty list is logged whatever the flag says; logTargetTypeError governs just the
        // missing type.
        if (resources.Count == 0)
            TovrinDebug.PrintMessage($"{name} Empty Resource List, Require {type}");
        else if (logTargetTypeError)
            TovrinDebug.PrintMessage($"{name} Not Find Target Resource type {type}");
        return null;
    }

    public override string ToString() => $"{base.ToString()} {resources.Count}";
}
