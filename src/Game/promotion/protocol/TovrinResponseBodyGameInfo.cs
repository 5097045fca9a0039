global using PromotedGame = TovrinSystem.TovrinResponseBodyGameInfoAndResource;

namespace TovrinSystem;

/// <summary>A game of the maker's as its store lists it.</summary>
public class TovrinResponseBodyGameInfo
{
    public string name = "";
    public string game_id = "";
    public string price = "";
    public string url = "";

    /// <summary>Whether it may appear in interstitials.</summary>
    public bool interstitial;

    /// <summary>A count or a range, such as "1,000 - 5,000".</summary>
    public string install = "";

    public double rating_value;
    public string rating_count = "";

    public string GetRatingValueShowString() => string.Format(CultureInfo.InvariantCulture, "({0:f1})", rating_value);

    public string GetRatingCountShowString() => rating_count.Length == 0 ? "" : $"({rating_count})";

    public string GetInstallCountShowString() =>
        install.Length == 0 ? "" : $"({(install.Split('-') is [var least, _, ..] ? least.Trim() : install)})";

    public bool IsFreeDownload() => price.Length == 0;

    public override string ToString() => $"{game_id}, {name}, {url}";
}

/// <summary>A game with its pictures and videos.</summary>
public sealed class TovrinResponseBodyGameInfoAndResource : TovrinResponseBodyGameInfo
{
    public List<TovrinResponseBodyResourceInfo> resources = [];

    public void CheckAndFixNullError() => TovrinDebug.Attempt($" CheckAndFixNullError {name} Exception ", () =>
    {
        name = name.Replace("&amp;", "&");
        (resources ??= []).RemoveAll(resource => resource is null);
    });

    public TovrinResponseBodyResourceInfo? GetResource(TovrinResourceType type, bool logTargetTypeError)
    {
        foreach (TovrinResponseBodyResourceInfo resource in resources)
        {
            if (resource.resource_type == type)
                return resource;
        }
        if (resources.Count == 0)
            TovrinDebug.PrintMessage($"{name} Empty Resource List, Require {type}");
        else if (logTargetTypeError)
            TovrinDebug.PrintMessage($"{name} Not Find Target Resource type {type}");
        return null;
    }

    public override string ToString() => $"{base.ToString()} {resources.Count}";
}

/// <summary>A file of a game, with where to fetch it and its digest.</summary>
public sealed class TovrinResponseBodyResourceInfo
{
    public string resource_id = "";
    public TovrinResourceType resource_type;
    public string name = "";
    public string size = "";
    public string md5 = "";
    public string url = "";

    public string Info() => $"({name},{size},{resource_type})";

    /// <summary>Made of the server's texts, so it need not be a plain file name.</summary>
    public string GetCacheFileName() => $"{(int)resource_type}_{resource_id}{(name.LastIndexOf('.') is >= 0 and var dot ? name[dot..] : "")}";

    public override string ToString() => $"({resource_id},{resource_type},{url})";
}
