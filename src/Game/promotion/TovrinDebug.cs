using GameLog = MorningRoute.Platform.Storage.Log;

namespace TovrinSystem;

/// <summary>The promotion library's log. Every line ends with the seconds since start-up.</summary>
public static class TovrinDebug
{
    public static bool showDebugLog { get; private set; }

    public static void SetDebug(bool flag) => showDebugLog = flag;

    /// <summary>Printed only while the debug switch is on.</summary>
    public static void Log(string message, SceneObject? context = null)
    {
        if (showDebugLog)
            PrintMessage(message, context);
    }

    public static void PrintMessage(string message, SceneObject? context = null) => GameLog.Info(Line(message, context));

    public static void LogError(string message, SceneObject? context = null) => GameLog.Error(Line(message, context));

    public static string AppendTime(string message) => FormattableString.Invariant($"{message} -> Time:{Clock.RealTime}");

    /// <summary>Runs a step whose failure must not reach its caller, and logs the failure after <paramref name="complaint"/>.</summary>
    internal static void Attempt(string complaint, Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            LogError(complaint + fault.Message);
        }
    }

    private static string Line(string message, SceneObject? context) => AppendTime(context is null ? message : $"{context}: {message}");
}
