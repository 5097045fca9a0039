namespace TovrinSystem;

/// <summary>Names the asking game to the server.</summary>
public class TovrinRequestBodyGameKey(string bundle, TovrinPlatformType platform)
{
    public string bundle = bundle;
    public string platform = JsonCustom.Decimal((int)platform);
}

/// <summary>Asks for games with their resources of some types.</summary>
public class TovrinRequestBodyResourceType(string bundle, TovrinPlatformType platform, TovrinResourceType[] types)
    : TovrinRequestBodyGameKey(bundle, platform)
{
    public List<string> resource_type = JsonCustom.EnumIntToString(types);

    public static void SetResourceTypesJson(List<string> list, TovrinResourceType[] types)
    {
        list.Clear();
        list.AddRange(JsonCustom.EnumIntToString(types));
    }
}

/// <summary>Asks for one page of games; the first is 1.</summary>
public sealed class TovrinRequestBodyResourceTypeAndPage(string bundle, TovrinPlatformType platform, TovrinResourceType[] types, int page)
    : TovrinRequestBodyResourceType(bundle, platform, types)
{
    public string page = JsonCustom.Decimal(page);
}

/// <summary>Asks for one game's resources.</summary>
public sealed class TovrinRequestBodyGameResource(string gameId, List<string> types)
{
    public string game_id = gameId;
    public List<string> resource_type = types;

    public TovrinRequestBodyGameResource(string gameId, TovrinResourceType[] types) : this(gameId, JsonCustom.EnumIntToString(types))
    {
    }
}

/// <summary>Asks for the resources of several games.</summary>
public sealed class TovrinRequestBodyGameResourceList(IEnumerable<TovrinRequestBodyGameResource> games)
{
    public List<TovrinRequestBodyGameResource> game_ids = [.. games];
}

/// <summary>The least that a request can be. It is never sent.</summary>
public sealed class TovrinRequestBodyExample(string bundle, TovrinPlatformType platform)
{
    public string id1 = bundle;
    public string id2 = JsonCustom.Decimal((int)platform);
}
