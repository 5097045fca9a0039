namespace TovrinSystem;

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
    public string GetCacheFileName() =>
        $"{(int)resource_type}_{resource_id}{(name.LastIndexOf('.') is >= 0 and var dot ? name[dot..] : "")}";

    public override string ToString() => $"({resource_id},{resource_type},{url})";
}
