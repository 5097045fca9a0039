namespace MorningRoute.Platform.Hosting;

/// <summary>Boots the game, runs it a frame at a time and shuts it down. There is one at a time.</summary>
public sealed class GameHost : IDisposable
{
    private static bool isPutAside;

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

    /// <summary>Put aside or covered. The game's frames stand still meanwhile, and the gap counts for nothing.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Pauses the game from the end of this frame, and is stepped in its place.</summary>
    public static IGameCover? Cover { get; set; }

    /// <summary>Gets the first scene ready while the caller opens its window.</summary>
    public static void WarmUp(HostOptions options)
    {
        if (options.Game is { } game)
            TypeCatalog.Include(game);
        if (options.FirstScene is { } scene)
            SceneLoader.WarmUp(scene);
    }

    /// <summary>Asks the program to end after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Tells the game that it is put aside or back.</summary>
    public static void SetPaused(bool paused)
    {
        isPutAside = paused;
        RefreshPause();
    }

    public static void SetFocused(bool focused) => Lifecycle.Broadcast(focused ? Callback.Focused : Callback.Unfocused);

    public void Frame()
    {
        Devices.BeginFrame();
        if (!IsPaused)
            Play();
        else if (!isPutAside)
            StepCover();

        RefreshPause();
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

    private static void RefreshPause()
    {
        if (IsPaused == (isPutAside || Cover is not null))
            return;

        IsPaused = !IsPaused;
        Lifecycle.Broadcast(IsPaused ? Callback.Paused : Callback.Resumed);
        Preferences.Commit(atOnce: true);
        Clock.DropGap();
    }

    private static void StepCover()
    {
        var seconds = Clock.TakeGap();
        UiPointer.Step(seconds);
        Cover?.Step(seconds);
        UiArrangement.Run();
    }

    private static void Play()
    {
        Clock.BeginFrame();
        SceneLoader.Step();
        Lifecycle.RunStarts();

        // Input.
        UiPointer.Step(Clock.RealDelta);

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
    }
}
