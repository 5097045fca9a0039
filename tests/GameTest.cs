using System.Runtime.CompilerServices;
using MorningRoute.Game;
using MorningRoute.Workshop.Play;

// The game's state is static, so one boot runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace MorningRoute.Tests;

/// <summary>A test that has the game booted headless, with an empty world and a throw-away data folder.</summary>
public abstract class GameTest : IDisposable
{
    private readonly PlayRun run = new(GameSetup.Options with { FirstScene = null }, pictureFolder: null);

    protected HeadlessGame Game => run.Game;

    protected PlayRun Run => run;

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a tree into the world. It may use the public components of the tests too.</summary>
    protected static SceneObject Spawn(string yaml, SceneObject? parent = null) => Template.FromText(yaml).Instantiate(parent);

    /// <summary>Runs lines of a play script.</summary>
    protected void Play(string script)
    {
        foreach (var line in script.Split('\n'))
            PlayScript.RunLine(run, line);
    }

    [ModuleInitializer]
    internal static void RememberFirstState()
    {
        TypeCatalog.Include(typeof(GameSetup).Assembly);
        TypeCatalog.Include(typeof(GameTest).Assembly);
        StaticState.Remember(typeof(World).Assembly);
        StaticState.Remember(typeof(GameSetup).Assembly);
    }
}
