namespace MorningRoute.Game;

/// <summary>
/// Goes through the saved values at boot, so that no reader has to doubt them. One that the game could not have written is logged and
/// then brought into range or forgotten; the rest of the progress stays.
/// </summary>
internal static partial class SaveRepair
{
    private const float FarthestPlace = 10_000;

    private static readonly string[] PoseKeys =
    [
        ModeInfo.carPosition_X, ModeInfo.carPosition_Y, ModeInfo.carPosition_Z,
        ModeInfo.carAngle_X, ModeInfo.carAngle_Y, ModeInfo.carAngle_Z,
    ];

    public static void Run()
    {
        foreach ((var key, var saved) in Preferences.All.ToArray())
        {
            var sound = Sound(key, saved);
            if (saved.Equals(sound))
                continue;

            Log.Warning(FormattableString.Invariant($"The saved {key} cannot be {saved}; it is now {sound ?? "the default"}."));
            if (sound is null)
                Preferences.Delete(key);
            else
                SavedValue.Write(key, sound);

            // What is left of a pose is no place to start from.
            if (PoseKeys.Contains(key))
                Preferences.Delete(CarParkGameRule.HadFreeRideKey);
        }
    }

    /// <returns>The value itself, one to take its place, or null for none.</returns>
    private static object? Sound(string key, object saved) => key switch
    {
        _ when saved is float number && !float.IsFinite(number) => null,
        _ when PoseKeys.Contains(key) => KeptIf(saved, saved is float and > -FarthestPlace and < FarthestPlace),
        SteeringScheme.Key => KeptIf(saved, saved is int and >= SteeringScheme.Arrows and <= SteeringScheme.Tilt),
        AudioManager.EffectsKey or AudioManager.MusicKey => Clamped(saved, 0f, 1f),
        _ => SoundInRecord(key, saved),
    };

    private static object? KeptIf(object saved, bool isSound) => isSound ? saved : null;

    private static object? Clamped<T>(object saved, T least, T most) where T : INumber<T> =>
        saved is T number ? T.Clamp(number, least, most) : null;
}
