namespace MorningRoute.Game;

/// <summary>Switches in the preference store. They are written as 1 or 0, and only a stored 1 is true.</summary>
public static class Flags
{
    public static bool Read(string key, bool whenAbsent = false) => Preferences.GetInt(key, whenAbsent ? 1 : 0) == 1;

    public static void Write(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
