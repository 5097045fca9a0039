/*
 * Holds one map as a plain record whose setters hand the new value to Change. Each property name
 * is also the field's name in the data set and in saved keys, and SaveRepair looks it up by
 * reflection, so renaming a property also renames its stored field.
 */
namespace MorningRoute.Game;

/// <summary>A map: one district of the town and its levels.</summary>
public sealed partial class SceneData(string key) : DataRecord(key)
{
    public SceneData()
        : this("")
    {
    }

    public bool isunlcok { get; set => Change(ref field, value); }
    public int money { get; set => Change(ref field, value); }
    /// <summary>
    /// Texts start as "" because ItemValue.Read and SavedValue.Read pick the form by the current
    /// value's type, and null would fall through to the item list.
    /// </summary>
    public string sceneShowName { get; set => Change(ref field, value); } = "";
    public string info { get; set => Change(ref field, value); } = "";

    /// <summary>The preview picture, under "Icon/".</summary>
    public string viewImage { get; set => Change(ref field, value); } = "";

    // Kept in the data set, but not read by the game.
    public int itemSkin { get; set => Change(ref field, value); }
    public float light { get; set => Change(ref field, value); }
    public string sceneName { get; set => Change(ref field, value); } = "";
    public string roadTexture { get; set => Change(ref field, value); } = "";
    public string cliffTexture { get; set => Change(ref field, value); } = "";
    public string groundTexture { get; set => Change(ref field, value); } = "";
    public string twoTexture { get; set => Change(ref field, value); } = "";
    public string bottomTexture { get; set => Change(ref field, value); } = "";
    public string skymat { get; set => Change(ref field, value); } = "";
    /// <summary>
    /// SavedValue cuts each channel to 255 steps: 0.5 becomes 127 / 255, about 0.498.
    /// </summary>
    public Colour lightColor { get; set => Change(ref field, value); }
    public Colour skyColor { get; set => Change(ref field, value); }
}
