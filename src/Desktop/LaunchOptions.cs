using MorningRoute.Game;

namespace MorningRoute.Desktop;

/// <summary>How the player asked for the game to start.</summary>
public sealed record LaunchOptions
{
    public HostOptions Host { get; init; } = GameSetup.Options;

    public bool FullScreen { get; init; }

    /// <summary>"auto", "low" or "high".</summary>
    public string Quality { get; init; } = "auto";
}
