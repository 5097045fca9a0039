/*
 * Captures the animated property's present value as one of the three poses, so that a pose can be
 * set up in the scene and then stored. The static forms run the instance method of the same name
 * on each tween that Live lets through, and the instance methods lead to Capture, which reads
 * through the tween's channel and writes to the field that Pick selects. Settings can also be
 * copied whole from a template tween.
 */
using System.Reflection;
using MorningRoute.Game;

namespace Vemlo.Widget;

// Taking values from the scene, and settings from another tween.
public sealed partial class UITween
{
    public static void UpdateShowStartValue(IEnumerable<UITween?> list) => Live(list).ForEach(tween => tween.UpdateShowStartValue());

    public static void UpdateTargetValue(IEnumerable<UITween?> list) => Live(list).ForEach(tween => tween.UpdateTargetValue());

    public static void UpdateHideValue(IEnumerable<UITween?> list) => Live(list).ForEach(tween => tween.UpdateHideValue());

    public static void UpdateCurrentGradientColorValue(IEnumerable<UITween?> list) =>
        Live(list).ForEach(tween => tween.UpdateCurrentGradientColorValue());

    /// <summary>Copies all but <see cref="isHideFromTarget"/>, the fill amounts and the gradient. Curves and events are shared.</summary>
    public static void PaterConfigureFromTemplateTween(UITween target, UITween template)
    {
        // Reflection picks up the public instance fields of the base class, so a new one there is
        // copied unasked. A field added to this class has to be added to the assignments below.
        foreach (var field in typeof(ShowHideTween).GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(target, field.GetValue(template));

        target.tweenType = template.tweenType;
        (target.startAlpha, target.showTargetAlpha, target.hideAlpha) = (template.startAlpha, template.showTargetAlpha, template.hideAlpha);
        (target.showActive, target.hideActive) = (template.showActive, template.hideActive);
        (target.TweenStartEvent, target.TweenOverEvent) = (template.TweenStartEvent, template.TweenOverEvent);
        target.OverCallBack = template.OverCallBack;
        // A template that switches its own object makes the target switch its own object likewise.
        // Any other root is shared, and both tweens then switch the same object.
        target.rootTarget = template.rootTarget == template.Owner ? target.Owner : template.rootTarget;
    }

    [ToolAction]
    public void UpdateShowStartValue() => Capture(Pose.Start);

    [ToolAction]
    public void UpdateTargetValue() => Capture(Pose.Shown);

    [ToolAction]
    public void UpdateHideValue() => Capture(Pose.Hidden);

    private void Capture(Pose pose)
    {
        // Adds a missing fade group first, so that there is an alpha to read.
        if (Animated == Property.Alpha)
            CheckAndAddFadeGroup();
        // Without a channel the stored poses stay as they are.
        if (ChannelOf(Animated)?.Get() is not { } value)
            return;

        switch (Animated)
        {
            case Property.Position: Pick(pose, ref showStartPosition, ref showTargetPosition, ref hidePosition) = value.AsVector3(); break;
            case Property.Scale: Pick(pose, ref showStartScale, ref showTargetScale, ref hideScale) = value.AsVector3(); break;
            case Property.Angles: Pick(pose, ref showStartAngle, ref showTargetAngle, ref hideAngle) = value.AsVector3(); break;
            case Property.Size: Pick(pose, ref showStartSize, ref showTargetSize, ref hideSize) = value.AsVector2(); break;
            case Property.Colour: Pick(pose, ref showStartColor, ref showTargetColor, ref hideColor) = Colour.From(value); break;
            // The single-number kinds use X alone: with currentGradient at 0.25 the channel reads
            // 0.25 in all four parts, and capturing the shown pose puts 0.25 in
            // showTargetColorGradient.
            default: NumberOf(pose) = value.X; break;
        }
    }
}
