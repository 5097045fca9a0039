namespace MorningRoute.Platform.Ui;

/// <summary>
/// What all controls share: they swell and brighten under the pointer, sink and sound when pressed, and grey out when not
/// interactable. That is applied while drawing, so it never fights a tween of the same object.
/// </summary>
public abstract class UiControl : Component, IHoverHandler, IPressHandler, IReleaseHandler
{
    private const float Briskness = 22;
    private const string HoverSound = "Menu_Hover";

    private bool isHovered;

    // 1 under the pointer, -1 pressed, 0 at rest.
    private float mood;

    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>By what share of its size it grows under the pointer.</summary>
    [Authored]
    public float Swell { get; set; } = 0.05f;

    /// <summary>The sound of a press; empty for a control that is silent under the pointer too.</summary>
    [Authored, SoundName]
    public string Sound { get; set; } = "Menu_Click01";

    /// <summary>The image that shows the control: that of its own object unless another is given.</summary>
    [Authored]
    public UiImage? Image { get => field.OrNull() ?? Owner.Get<UiImage>(); set; }

    public bool IsPressed { get; private set; }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer)
    {
        isHovered = true;
        if (Interactable && Swell > 0 && Sound.Length > 0)
            AudioManager.Play(HoverSound);
    }

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => isHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = true;
        mood = MathF.Min(mood, -0.5f);
        if (Sound.Length > 0)
            AudioManager.Play(Sound);
    }

    void IReleaseHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    internal void Decorate(ref UiState state)
    {
        if (!Interactable)
            state.Grey = 0.85f;
        if (mood == 0)
            return;
        state.Light = 0.12f * mood;
        var centre = Vector3.Transform(new Vector3(Owner.Rect.ScreenCentre(), 0), state.Feedback);
        state.Feedback *= Matrix4x4.CreateScale(1 + Swell * mood, centre);
    }

    internal void Animate(float seconds)
    {
        var wanted = !Interactable ? 0 : IsPressed ? -1 : isHovered ? 1 : 0;
        mood = MathF.Abs(wanted - mood) < 0.01f ? wanted : float.Lerp(wanted, mood, MathF.Exp(-Briskness * seconds));
    }

    protected override void Update() => Animate(Clock.RealDelta);

    protected override void Disabled() => (isHovered, IsPressed, mood) = (false, false, 0);
}
