using System.Collections.Concurrent;

namespace MorningRoute.Platform.Storage;

/// <summary>How grave a line of the log is, in rising order.</summary>
public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The game's log, <c>game.log</c> in the data folder. Any thread may write to it.</summary>
public static class Log
{
    private static readonly ConcurrentQueue<Exception> Faults = [];
    private static BoundedFile? file;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Reports a fault of ours that play survives. On a stepped host it fails the frame.</summary>
    public static void Exception(Exception exception, object? culprit = null)
    {
        Write(LogLevel.Exception, culprit is null ? $"{exception}" : $"{culprit}: {exception}");
        if (GameHost.Options.IsStepped)
            Faults.Enqueue(culprit is null ? exception : new InvalidOperationException($"{culprit}: {exception.Message}", exception));
    }

    /// <summary>Throws the first exception that was logged on a stepped host since the last call.</summary>
    public static void ThrowFaults()
    {
        if (!Faults.TryDequeue(out var first))
            return;

        Faults.Clear();
        System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(first);
    }

    internal static void Open() => file = new(DataFolder.PathOf("game.log"));

    internal static void Close() => Interlocked.Exchange(ref file, null)?.Dispose();

    private static void Write(LogLevel level, string text)
    {
        // With the disk full, the terminal is the only place left to say so.
        if (file?.Append($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {level}: {text}") == false && level != LogLevel.Info)
            Console.Error.WriteLine(text);
        Written?.Invoke(level, text);
    }
}
