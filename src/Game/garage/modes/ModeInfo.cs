/*
 * Keeps its state in preference keys, not in fields, so the values outlast both the component and
 * the run. GetSington supplies the shared instance, and the mode buttons read and write the flags
 * through it. Start calls GameStartSet, which on a first run clears the three flags, including one
 * set earlier in that run. The car's position and angle are stored as six separate numbers.
 */
namespace MorningRoute.Game;

/// <summary>
/// Whether the player is in the career or on a free ride, and where the last free ride ended. All of it lives in the preference store.
/// </summary>
public sealed class ModeInfo : Component
{
    /// <summary>
    /// The text of a key is part of the stored data: after a change, values saved under the old
    /// text are no longer found.
    /// </summary>
    public const string HaveEnteredFreeModePrefsKey = "HaveEnteredFreeMode";
    public const string carPosition_X = "carPosition_X", carPosition_Y = "carPosition_Y", carPosition_Z = "carPosition_Z";
    public const string carAngle_X = "carAngle_X", carAngle_Y = "carAngle_Y", carAngle_Z = "carAngle_Z";

    private const string IsFreeModePrefsKey = "IsFreeMode";
    private const string FreeModeIsUnLockPrefsKey = "FreeModeIsUnLock";
    /// <summary>
    /// Changing this text would make the next start count as a first run and clear the flags.
    /// </summary>
    private const string FirstRunPrefsKey = "FristTime_Set";

    private static ModeInfo? sington;

    public bool IsFreeMode
    {
        get => Flags.Read(IsFreeModePrefsKey);
        set => Flags.Write(IsFreeModePrefsKey, value);
    }

    public bool IsFreeModeIsUnLock
    {
        get => Flags.Read(FreeModeIsUnLockPrefsKey);
        set => Flags.Write(FreeModeIsUnLockPrefsKey, value);
    }

    public bool HaveEnteredFreeMode
    {
        get => Flags.Read(HaveEnteredFreeModePrefsKey);
        set => Flags.Write(HaveEnteredFreeModePrefsKey, value);
    }

    public static ModeInfo GetSington() => Service.FindOrMake(ref sington, "ModeInfoSington");

    public bool IsInFreeMode() => IsFreeMode;

    /// <summary>Clears the three flags, once per installation.</summary>
    public void GameStartSet()
    {
        if (Preferences.GetInt(FirstRunPrefsKey) != 0)
            return;

        IsFreeMode = IsFreeModeIsUnLock = HaveEnteredFreeMode = false;
        // Written last, so a start that breaks off before this line clears the flags again next
        // time.
        Flags.Write(FirstRunPrefsKey, true);
    }

    /// <summary>Unlocks the free ride if the stars suffice, and answers whether it is unlocked.</summary>
    public bool UnlockFreeMode()
    {
        // The flag is only raised here, never lowered, so a free ride that was bought stays
        // unlocked with fewer stars than the goal.
        if (GameConfiguration.GetNowUnLockStar() >= GameConfiguration.NeedUnlockStar)
            IsFreeModeIsUnLock = true;
        return IsFreeModeIsUnLock;
    }

    public void StoreCarPosition(Vector3 position, Vector3 angle)
    {
        Write(carPosition_X, carPosition_Y, carPosition_Z, position);
        Write(carAngle_X, carAngle_Y, carAngle_Z, angle);
    }

    public Vector3 oldCarPosition() => Read(carPosition_X, carPosition_Y, carPosition_Z);

    public Vector3 oldCarAngle() => Read(carAngle_X, carAngle_Y, carAngle_Z);

    protected override void Start() => GameStartSet();

    private static Vector3 Read(string x, string y, string z) =>
        new(Preferences.GetFloat(x), Preferences.GetFloat(y), Preferences.GetFloat(z));

    private static void Write(string x, string y, string z, Vector3 value)
    {
        Preferences.SetFloat(x, value.X);
        Preferences.SetFloat(y, value.Y);
        Preferences.SetFloat(z, value.Z);
    }
}
