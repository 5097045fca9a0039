namespace MorningRoute.Platform.Scenes;

/// <summary>The live objects: makes, copies and finds them. Searches see active objects only.</summary>
public static class World
{
    internal static readonly List<SceneObject> RootList = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    public static SceneObject Create(string name) => Place(new SceneObject(name), null);

    /// <summary>Copies a live subtree or a template's, keeping its local pose, and wakes the copy.</summary>
    public static SceneObject Instantiate(SceneObject original, SceneObject? parent = null) => Place(Cloner.Copy(original), parent);

    /// <summary>The copy has the world pose before it wakes.</summary>
    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Cloner.Copy(original);
        copy.Attach(parent);
        copy.Transform.SetPose(position, rotation);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Lets a root object outlive scene changes.</summary>
    public static void KeepAcrossScenes(SceneObject root) => root.IsPersistent = root.Parent is null;

    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.IsActive && root.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>() where T : class =>
        [.. RootList.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>By name, or by a path that starts anywhere.</summary>
    public static SceneObject? Find(string path) => FindAll(path).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAll(string path)
    {
        var steps = path.Split('/', 2);
        var named = ActiveObjects().Where(candidate => candidate.Name == steps[0]);
        return steps.Length == 1 ? named : named.Select(start => start.Find(steps[1])).OfType<SceneObject>().Where(found => found.IsActive);
    }

    public static SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(candidate => candidate.Tag == tag);

    public static IEnumerable<SceneObject> ActiveObjects() =>
        RootList.SelectMany(root => root.Subtree()).Where(candidate => candidate.IsActive);

    internal static void Clear(bool persistentToo)
    {
        // A dying object may make another, which must not be left behind.
        while (RootList.Find(root => !root.IsDying && (persistentToo || !root.IsPersistent)) is { } root)
            root.DestroyNow();
    }

    private static SceneObject Place(SceneObject made, SceneObject? parent)
    {
        made.Attach(parent);
        made.RefreshActivity();
        return made;
    }
}
