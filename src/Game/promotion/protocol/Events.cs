namespace TovrinSystem;

/// <summary>Reports a start of the game.</summary>
public sealed class TovrinEventBodyClientDevice(string deviceId, string bundle, TovrinPlatformType platform)
    : TovrinRequestBodyGameKey(bundle, platform)
{
    public string device_id = deviceId;
}

/// <summary>One show or click. It copies the view's ids, since the view may show another game by the time it is sent.</summary>
public sealed class TovrinEventBodyTovrinIDs(TovrinDetailFillItem item)
{
    public string game_id = item.gameInfo?.game_id ?? "";
    public List<string> resource_ids = [.. item.resource_ids];
}

/// <summary>A batch of shows or clicks.</summary>
public sealed class TovrinEventBodyDeviceAndTovrinIds(string deviceId, IEnumerable<TovrinEventBodyTovrinIDs> events)
{
    public string device_id = deviceId;
    public List<TovrinEventBodyTovrinIDs> info = [.. events];
}
