namespace MorningRoute.Game;

/// <summary>Shorthands for the switching and calling of objects that every screen does.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Switches every object of the list that still exists.</summary>
    public static void SetActive(this IReadOnlyList<SceneObject?> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].OrNull()?.SetActive(active);
    }

    /// <summary>Sends a named message that somebody must hear, and logs an error if nobody does.</summary>
    public static void SendRequired(this SceneObject target, string method)
    {
        if (!target.Send(method))
            Log.Error($"Nothing on {target.Path} answers to {method}.");
    }

    /// <summary>Scale 0 hides a control and takes its clicks away, while it stays active and goes on updating.</summary>
    public static void ShowByScale(this Transform transform, bool shown) => transform.LocalScale = shown ? Vector3.One : Vector3.Zero;
}
