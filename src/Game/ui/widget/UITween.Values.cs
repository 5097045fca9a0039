/*
 * Ties each kind of animation to the thing it changes and to its stored poses. ChannelOf supplies
 * the reader and writer of a property, and ValueOf the value of a pose; alpha, fill and gradient
 * are handled here and the other kinds by the base class. NumberOf returns a reference, so the
 * same choice of field serves ValueOf for reading and Capture for writing.
 */
using MorningRoute.Game;

namespace Vemlo.Widget;

public sealed partial class UITween
{
    public float startAlpha, showTargetAlpha, hideAlpha;
    public float startFillAmont, showTargetFillAmont, hideFillAmont;

    // Positions along the gradient, from 0 to 1.
    public Gradient colorGradient = new();
    public float showStartColorGradient, showTargetColorGradient, hideColorGradient;
    public float currentGradient;

    private FadeGroup? fadeGroup;

    public Vector3 GetPositionValue
    {
        // With no position channel this reads as zero, and setting it does nothing.
        get => ChannelOf(Property.Position)?.Get().AsVector3() ?? default;
        set => ChannelOf(Property.Position)?.Set(value.AsVector4());
    }

    public Vector3 GetRotationValue { get => Transform.LocalEuler; set => Transform.LocalEuler = value; }

    public Vector3 GetScaleValue { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    public Vector2 GetUiRectSizeValue
    {
        get => (Transform as UiRect)?.ExtraSize ?? default;
        set => (Transform as UiRect)?.ExtraSize = value;
    }

    public Colour GetColorValue { get => uIComponentColor; set => uIComponentColor = value; }

    public Colour uIComponentColor
    {
        get => Colour.From(ChannelOf(Property.Colour)?.Get() ?? default);
        set => ChannelOf(Property.Colour)?.Set(value.ToVector());
    }

    public float AlphaValue { get => GetFadeGroup()?.Alpha ?? 0; set => GetFadeGroup()?.Alpha = value; }

    public float FillAmountValue { get => Get<UiImage>()?.Fill ?? 0; set => Get<UiImage>()?.Fill = value; }

    public float GradientValue
    {
        set
        {
            // The position is stored first because the recolouring reads it from the field.
            currentGradient = value;
            UpdateCurrentGradientColorValue();
        }
    }

    /// <summary>
    /// The cast goes by number, so the two enums must keep the same order: FadeGroupAlpha is 5 and
    /// has to meet Property.Alpha.
    /// </summary>
    private protected override Property Animated => (Property)tweenType;

    /// <summary>
    /// The group is remembered, but OrNull discards a destroyed one, so that the object is searched
    /// again.
    /// </summary>
    public FadeGroup? GetFadeGroup() => fadeGroup = fadeGroup.OrNull() ?? Get<FadeGroup>();

    public FadeGroup CheckAndAddFadeGroup() => GetFadeGroup() ?? Owner.Add<FadeGroup>();

    public void UpdateCurrentGradientColorValue() => uIComponentColor = colorGradient.Evaluate(currentGradient);

    private protected override TweenChannel? ChannelOf(Property property) => property switch
    {
        Property.Alpha => TweenChannel.Alpha(GetFadeGroup()),
        Property.Fill => TweenChannel.Fill(Get<UiImage>()),
        Property.Gradient => GradientChannel(),
        _ => base.ChannelOf(property),
    };

    /// <summary>
    /// Relies on the single-number kinds standing from Alpha onwards in Property. The number fills
    /// all four parts of the vector.
    /// </summary>
    private protected override Vector4 ValueOf(Pose pose) => Animated >= Property.Alpha ? new Vector4(NumberOf(pose)) : base.ValueOf(pose);

    /// <summary>The field of a pose, for the kinds that animate a single number.</summary>
    private ref float NumberOf(Pose pose)
    {
        if (Animated == Property.Alpha)
            return ref Pick(pose, ref startAlpha, ref showTargetAlpha, ref hideAlpha);
        if (Animated == Property.Fill)
            return ref Pick(pose, ref startFillAmont, ref showTargetFillAmont, ref hideFillAmont);
        // Any kind but alpha and fill ends up here, so callers must make sure first that the kind
        // has a single number, as ValueOf and Capture do.
        return ref Pick(pose, ref showStartColorGradient, ref showTargetColorGradient, ref hideColorGradient);
    }

    /// <summary>
    /// Animates the position, not the colour: a step to 0.5 stores 0.5 in currentGradient and
    /// writes the gradient's colour at that point through the colour channel. Without a colour
    /// channel there is no gradient channel either.
    /// </summary>
    private TweenChannel? GradientChannel() => ChannelOf(Property.Colour) is { } tint
        ? new(this, () => new Vector4(currentGradient), value => tint.Set(colorGradient.Evaluate(currentGradient = value.X).ToVector()))
        : null;
}
