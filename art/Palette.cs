/*
 * Names the colours of the models as Paint values written in the form 0xRRGGBB, so 0xE8503A is red
 * E8, green 50 and blue 3A. The models import these names statically and derive further shades
 * from them with calls such as Lighter and Mix.
 */
using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Art;

/// <summary>The colours of the toy town, shared by every model so that they all belong together.</summary>
public static class Palette
{
    public static readonly Paint BusYellow = 0xFFC21A, Ink = 0x1E2A3A, Cream = 0xFFF8E7;
    public static readonly Paint GoGreen = 0x3DBE6C, StopRed = 0xE8503A, Sky = 0x58B7F0;

    public static readonly Paint White = 0xFAFAF5, Silver = 0xD3DAE3, Steel = 0x98A3B3;
    public static readonly Paint Slate = 0x5A6678, Charcoal = 0x39424F, Rubber = 0x2C3039;

    public static readonly Paint Orange = 0xFF8A2B, Coral = 0xFF7F6B, Pink = 0xFF8FB8;
    public static readonly Paint Berry = 0xC9386B, Purple = 0x8A63D2, Lilac = 0xC3AEEA;

    public static readonly Paint Navy = 0x27437A, Blue = 0x2F7FE0, Teal = 0x1FB0A8, Mint = 0x9FE3C5, Butter = 0xFFE59A, Peach = 0xFFC9A3;

    public static readonly Paint Grass = 0x7CC455, Leaf = 0x4FA84A, Pine = 0x2F7D52, Lime = 0xB2DB54, Straw = 0xE8C566, Water = 0x3FA9D9;

    public static readonly Paint Sand = 0xEBD6A5, Wood = 0xC08A55, Bark = 0x7D5538;
    public static readonly Paint Soil = 0x93694A, Brick = 0xC4634A, Terracotta = 0xDE7B52;

    public static readonly Paint Asphalt = 0x686E7B, Pavement = 0xD2CDC3, Stone = 0xB3AFA8;

    /// <summary>
    /// Static fields are set in the order they are written, so this line has to stay below Silver
    /// and Sky; above them it would build on values that are not set yet.
    /// </summary>
    public static readonly Paint Chrome = Silver.Glossy, Glass = Sky.With(Finish.Glass);
}
