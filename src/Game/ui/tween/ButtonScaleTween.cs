namespace MorningRoute.Game;

/// <summary>Grows a button while it is pressed.</summary>
public sealed class ButtonScaleTween : Component, IPressHandler, IReleaseHandler, IHoverHandler
{
    public Vector3 scaleTarget = new(1.1f);
    public Vector3 oldScale = Vector3.One;
    public float tweenTime = 0.3f;
    public Ease ease = Ease.OutExpo;

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(scaleTarget);

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(oldScale);

    public void OnPointerExit(PointerEvent pointer) => ScaleTo(oldScale);

    private void ScaleTo(Vector3 scale) => Transform.TweenScale(scale, tweenTime).Eased(ease).OnRealTime();
}
