namespace MorningRoute.Game;

// The texts that ask an asset search for one kind of thing.
public sealed partial class SceneObjectSelector
{
    /// <summary>The kinds that an asset search knows; each name is its search word.</summary>
    public enum AssetType
    {
        All, Scene, Model, ObjectTemplate, Script, SoundMixer, SoundClip, Mesh, Material, Shader, Texture, Sprite, Font, UiSkin,
        AnimationClip, AnimationController, PhysicMaterial,
    }

    public static string GetFilterStr(AssetType targetType) => targetType == AssetType.All ? "t:object" : $"t:{targetType}";

    /// <summary>Ends in a blank, so that several can be joined into one search.</summary>
    public static string GetFilterStr(Type type) => $"t:{SearchWord(type)} ";

    public static string GetFilterStr<T>() => GetFilterStr(typeof(T));

    /// <summary>Whether things of the kind lie inside another asset's file.</summary>
    public static bool IsSubAssetType(AssetType assetType) => assetType is AssetType.Mesh or AssetType.Sprite or AssetType.AnimationClip;

    public static bool IsSubAssetType<T>() => Enum.TryParse(SearchWord(typeof(T)), out AssetType kind) && IsSubAssetType(kind);

    // Our own namespaces count as one, so that a Mesh is "Mesh"; any other type loses only its outermost.
    private static string SearchWord(Type type) =>
        type == typeof(Component) ? nameof(AssetType.Script)
        : type == typeof(SceneObject) ? nameof(AssetType.ObjectTemplate)
        : type.FullName is { } name && !name.StartsWith(nameof(MorningRoute), StringComparison.Ordinal) ? name[(name.IndexOf('.') + 1)..]
        : type.Name;
}
