namespace MorningRoute.Platform.Hosting;

/// <summary>Boots the game, runs it a frame at a time and shuts it down. There is one at a time.</summary>
public sealed class GameHost : IDisposable
{
    private readonly IDisposable? folderLock;

    /// <exception cref="DataFolderInUseException">Another copy of the game runs on the same folder.</exception>
    public GameHost(HostOptions options)
    {
        if (options.Game is { } game)
            TypeCatalog.Include(game);
        if (options.IsStepped)
        {
            foreach (var assembly in TypeCatalog.Assemblies)
                StaticState.Remember(assembly);
            StaticState.Restore();
        }

        Options = options;
        folderLock = DataFolder.Claim();
        Log.Open();
        Preferences.Open();
        Screen.Size = options.ScreenSize;
        Dice.Seed(options.Seed ?? Environment.TickCount);
        Clock.DropGap();
        options.Booting?.Invoke();
        if (options.FirstScene is { } scene)
            SceneLoader.Load(scene);
    }

    public static HostOptions Options { get; private set; } = new();

    public static bool IsQuitting { get; private set; }

    public static bool IsPaused { get; private set; }

    /// <summary>Asks the program to end after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Tells the game that it is put aside or back. Its frames stand still meanwhile, and the gap counts for nothing.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Lifecycle.Broadcast(paused ? Callback.Paused : Callback.Resumed);
        Preferences.Commit(atOnce: true);
        Clock.DropGap();
    }

    public void Frame()
    {
        Devices.BeginFrame();
        if (!IsPaused)
            Play();

        Preferences.Commit();
        Log.ThrowFaults();
    }

    public void Dispose()
    {
        Quit();
        Lifecycle.Broadcast(Callback.Quit);
        World.Clear(persistentToo: true);
        PhysicsWorld.Release();
        Preferences.Close();
        Log.Close();
        folderLock?.Dispose();
    }

    private static void Play()
    {
        Clock.BeginFrame();
        SceneLoader.Step();
        Lifecycle.RunStarts();

        // Input.
        UiPointer.Step();

        // Fixed steps.
        while (Clock.NextStep())
        {
            Lifecycle.PhysicsStep();
            PhysicsWorld.Step(Clock.Step);
            Routine.Resume(Moment.PhysicsStep);
        }
        PhysicsWorld.Interpolate(Clock.StepFraction);

        // Updates.
        Lifecycle.Update();
        NamedCalls.Step();
        Routine.Resume(Moment.Update);
        TweenRunner.Step(Clock.Delta, Clock.RealDelta);

        // Late updates.
        Lifecycle.LateUpdate();
        Routine.Resume(Moment.EndOfFrame);
        Lifecycle.DestroyDoomed();

        // Layout.
        UiArrangement.Run();

        // Sound.
    }
}
