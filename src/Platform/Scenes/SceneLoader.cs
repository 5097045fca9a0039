namespace MorningRoute.Platform.Scenes;

/// <summary>Changes scene at the start of a frame. An unknown scene is logged and nothing changes.</summary>
public static class SceneLoader
{
    private static readonly List<SceneLoad> Pending = [];

    /// <summary>The scenes that have an index.</summary>
    public static IReadOnlyList<string> BuildOrder => GameHost.Options.Scenes;

    public static string Current { get; private set; } = "";

    /// <summary>-1 for a scene that loads by name only.</summary>
    public static int CurrentIndex => BuildOrder.ToList().IndexOf(Current);

    /// <summary>Raised with the scene's name after its objects have woken and before they start.</summary>
    public static Signal<string> Loaded { get; } = new();

    public static bool Exists(string name) => FileOf(name) is not null;

    public static void Load(string name, bool additive = false) => Begin(name, additive, inBackground: false);

    public static void Load(int index, bool additive = false) => Load(NameAt(index), additive);

    public static SceneLoad? LoadInBackground(string name, bool additive = false) => Begin(name, additive, !GameHost.Options.IsStepped);

    public static SceneLoad? LoadInBackground(int index, bool additive = false) => LoadInBackground(NameAt(index), additive);

    /// <summary>Builds a scene on another thread and throws it away, so that its load finds the files read and the code compiled.</summary>
    public static void WarmUp(string name)
    {
        if (FileOf(name) is { } file && !GameHost.Options.IsStepped)
            Task.Run(() => TreeBuilder.Build(file));
    }

    internal static void Step()
    {
        using var loads = Scratch<SceneLoad>.CopyOf(Pending);
        foreach (var load in loads.Items)
        {
            try
            {
                if (load.Advance() is { } tree)
                    Activate(load, tree);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        Pending.RemoveAll(static load => load.IsDone);
    }

    internal static string? FileOf(string name) =>
        ContentFolder.Find($"scenes/{name}.yaml") ?? ContentFolder.Find($"scenes/test/{name}.yaml");

    private static string NameAt(int index) => BuildOrder.ElementAtOrDefault(index) ?? $"#{index}";

    private static SceneLoad? Begin(string name, bool additive, bool inBackground)
    {
        if (FileOf(name) is not { } file)
        {
            Log.Error($"There is no scene '{name}'.");
            return null;
        }

        // The latest wish holds: a scene that is still on its way would only be thrown away again.
        if (!additive)
            Pending.Clear();
        Pending.Add(new SceneLoad(name, file, additive, inBackground));
        return Pending[^1];
    }

    private static void Activate(SceneLoad load, SceneObject tree)
    {
        if (!load.IsAdditive)
        {
            World.Clear(persistentToo: false);
            Current = load.Name;
            Clock.BeginScene();
        }

        List<Component> components = [];
        foreach (var root in tree.Children.ToArray())
        {
            root.Attach(null);
            root.CollectActivity(components);
        }
        Lifecycle.Refresh(components);
        Loaded.Raise(load.Name);
    }
}
