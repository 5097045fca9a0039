namespace MorningRoute.Platform.Tweens;

/// <summary>Tweens of how the interface looks. The graphic or group owns them, so <c>Tween.KillAll(graphic)</c> stops them.</summary>
public static class InterfaceTweens
{
    public static Tween TweenColour(this UiGraphic graphic, Colour to, float seconds) =>
        Tween.Value(graphic, () => graphic.Colour, colour => graphic.Colour = colour, to, seconds);

    public static Tween TweenAlpha(this UiGraphic graphic, float to, float seconds) =>
        Tween.Value(graphic, () => graphic.Colour.A, alpha => graphic.Colour = graphic.Colour.WithAlpha(alpha), to, seconds);

    public static Tween TweenAlpha(this FadeGroup group, float to, float seconds) =>
        Tween.Value(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);
}
