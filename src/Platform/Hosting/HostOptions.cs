using System.Reflection;

namespace MorningRoute.Platform.Hosting;

/// <summary>What a <see cref="GameHost"/> runs, and on what.</summary>
public sealed record HostOptions
{
    /// <summary>The assembly whose components content may name.</summary>
    public Assembly? Game { get; init; }

    /// <summary>What the game hooks into the platform at every boot, before its first scene.</summary>
    public Action? Booting { get; init; }

    /// <summary>The scenes that have an index, the first one first.</summary>
    public IReadOnlyList<string> Scenes { get; init; } = [];

    /// <summary>Null starts with an empty world.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Null is the user's own.</summary>
    public string? DataFolder { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Null differs from run to run.</summary>
    public int? Seed { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Holds over <c>settings.json</c> and the environment.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public ISystemServices? System { get; init; }

    /// <summary>Draws what <see cref="ScreenCapture"/> asks for.</summary>
    public IFrameGrabber? Grabber { get; init; }

    /// <summary>
    /// The caller advances the clock, as tests and the workshop do. Then static state is restored at boot, nothing loads in the
    /// background, and an exception in a callback fails the frame.
    /// </summary>
    public bool IsStepped { get; init; }

    /// <summary>Objects come into the world, but their components sleep; see <see cref="EditedTree"/>.</summary>
    public bool IsEditing { get; init; }
}
