/*
 * Wraps each axis name in one shared InputAxisInfo, made when the class is initialised, so that
 * callers use a field instead of repeating the string.
 */
namespace MorningRoute.Game;

/// <summary>The axes that come straight from the keys, the mouse and the pad.</summary>
public static class InputAxisCatalog
{
    public static readonly InputAxisInfo Horizontal = new("Horizontal");
    public static readonly InputAxisInfo Vertical = new("Vertical");
    public static readonly InputAxisInfo Fire1 = new("Fire1");
    public static readonly InputAxisInfo Fire2 = new("Fire2");
    public static readonly InputAxisInfo Fire3 = new("Fire3");
    public static readonly InputAxisInfo Jump = new("Jump");
    /// <summary>
    /// An identifier cannot hold a space, so the field has an underscore where the axis name has a
    /// space; the string is what counts.
    /// </summary>
    public static readonly InputAxisInfo Mouse_X = new("Mouse X");
    public static readonly InputAxisInfo Mouse_Y = new("Mouse Y");
    public static readonly InputAxisInfo Mouse_ScrollWheel = new("Mouse ScrollWheel");
    public static readonly InputAxisInfo Submit = new("Submit");
    public static readonly InputAxisInfo Cancel = new("Cancel");
    public static readonly InputAxisInfo LeftVertical = new("LeftVertical");
    public static readonly InputAxisInfo LeftHorizontal = new("LeftHorizontal");
}
