namespace MorningRoute.Platform.Hosting;

/// <summary>The one way to open a link. Some come from servers, and on a desktop an unchecked one could start a program.</summary>
public static class Links
{
    /// <summary>Opens an absolute web or store link; an empty one quietly opens nothing.</summary>
    public static bool Open(string? link)
    {
        if (string.IsNullOrWhiteSpace(link))
            return false;
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "market" or "itms-apps")
            return GameHost.Options.System?.OpenLink(address) ?? false;

        Log.Warning($"Refused to open '{link}'.");
        return false;
    }
}
