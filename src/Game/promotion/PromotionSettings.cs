namespace TovrinSystem;

/// <summary>What the settings say about promotion. Without a server address there is none: no request, no cache and no waiting.</summary>
public static class PromotionSettings
{
    public const string AddressName = "promotion.address", KeyName = "promotion.key", SecretName = "promotion.secret";

    private static string? deviceId;

    public static bool IsConfigured => Address.Length > 0;

    public static string Address => Settings.Text(AddressName).TrimEnd('/');

    public static string Key => Settings.Text(KeyName);

    /// <summary>The packages of the maker's games that this machine has.</summary>
    public static string[] Installed => Settings.List("promotion.installed");

    /// <summary>Random, so it tells nothing about the machine, and kept in the data folder.</summary>
    public static string DeviceId => deviceId ??= ReadOrMakeDeviceId(DataFolder.PathOf("device-id"));

    /// <summary>It only ever goes into a digest.</summary>
    internal static string Secret => Settings.Text(SecretName);

    private static string ReadOrMakeDeviceId(string path)
    {
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return kept.ToString("N");
            DataFolder.WriteWhole(path, System.Text.Encoding.ASCII.GetBytes(fresh));
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            TovrinDebug.LogError($"The device id cannot be kept: {fault.Message}");
        }
        return fresh;
    }
}
