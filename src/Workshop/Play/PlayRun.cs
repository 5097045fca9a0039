using MorningRoute.Desktop.Rendering;

namespace MorningRoute.Workshop.Play;

/// <summary>Makes a static method a command of play scripts. It takes the <see cref="PlayRun"/>, then the command's words.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PlayCommandAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>A step of a script did not hold.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>One script being played.</summary>
public sealed class PlayRun(HostOptions options, string? pictureFolder, string quality = "auto", bool isStepped = true) : IDisposable
{
    private readonly Dictionary<Type, object> tools = [];

    public HeadlessGame Game { get; } =
        new(pictureFolder is null ? options : options with { Grabber = new OffscreenRenderer(quality) }, isStepped);

    /// <summary>Null if nobody will look at pictures.</summary>
    public string? PictureFolder => pictureFolder;

    /// <summary>The seconds of play that an expectation may take to come true.</summary>
    public float Patience { get; set; } = 10;

    /// <summary>Something that commands share for the length of the run, such as a renderer or a server.</summary>
    public T Tool<T>(Func<T> make) where T : notnull => (T)(tools.TryGetValue(typeof(T), out var tool) ? tool : tools[typeof(T)] = make());

    /// <summary>Plays on until the condition holds, and fails with the complaint if it does not in time.</summary>
    public void Expect(Func<bool> condition, Func<string> complaint)
    {
        if (!Game.RunUntil(condition, Patience))
            throw new PlayException(complaint());
    }

    public void Dispose()
    {
        foreach (var tool in tools.Values.OfType<IDisposable>())
            tool.Dispose();
        (Game.Options.Grabber as IDisposable)?.Dispose();
        Game.Dispose();
    }
}
