namespace MorningRoute.Platform.Scenes;

/// <summary>A scene on its way. Its objects are built aside, and nothing wakes until it takes over.</summary>
public sealed class SceneLoad
{
    private const float Built = 0.9f;
    private const float RunUpRate = 2.5f;

    private readonly Lazy<SceneObject> tree;
    private readonly Task? building;

    internal SceneLoad(string name, string file, bool additive, bool inBackground)
    {
        (Name, IsAdditive) = (name, additive);
        tree = new(() => TreeBuilder.Build(file));
        building = inBackground ? Task.Run(() => tree.Value) : null;
    }

    public string Name { get; }

    /// <summary>0 to 1; it stops at 0.9 while activation is held.</summary>
    public float Progress { get; private set; }

    /// <summary>While set, the finished scene waits.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; private set; }

    internal bool IsAdditive { get; }

    /// <summary>The scene's objects, once it may take over.</summary>
    internal SceneObject? Advance()
    {
        if (building is { IsCompleted: false })
        {
            // The builder cannot tell how far it is, so the figure only creeps towards its end.
            Progress = Scalar.Lerp(Progress, Built - 0.01f, 2 * Clock.RealDelta);
            return null;
        }

        // A bar that shows the figure gets a moment to run up, instead of vanishing half empty.
        Progress = building is null ? Built : MathF.Min(Progress + RunUpRate * Clock.RealDelta, Built);
        if (IsHeld || Progress < Built)
            return null;

        (Progress, IsDone) = (1, true);
        return tree.Value;
    }
}
