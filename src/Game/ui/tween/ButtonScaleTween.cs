/*
 * Pressing tweens the scale to scaleTarget, and releasing or leaving with the pointer tweens it to
 * oldScale, both through ShowPressed, which a subclass can override.
 */
namespace MorningRoute.Game;

/// <summary>Grows a button while it is pressed.</summary>
public class ButtonScaleTween : Component, IPressHandler, IReleaseHandler, IHoverHandler
{
    public Vector3 scaleTarget = new(1.1f);
    /// <summary>
    /// Set by hand, not read from the object: a button that rests at another scale must have it
    /// here.
    /// </summary>
    public Vector3 oldScale = Vector3.One;
    public float tweenTime = 0.3f;
    public Ease ease = Ease.OutExpo;

    protected virtual Transform Scaled => Transform;

    public void OnPointerDown(PointerEvent pointer) => ShowPressed(true);

    public void OnPointerUp(PointerEvent pointer) => ShowPressed(false);

    public void OnPointerExit(PointerEvent pointer) => ShowPressed(false);

    public void PlayScale(Vector3 value) => Scaled.TweenScale(value, tweenTime).Eased(ease).OnRealTime();

    protected virtual void ShowPressed(bool pressed) => PlayScale(pressed ? scaleTarget : oldScale);
}
