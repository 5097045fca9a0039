/*
 * Turns drags and wheel notches into moves of the content. The drag handlers place the content at
 * once, while the wheel only adds to a remainder that Coast spends. Coast gets the frame's real
 * time from LateUpdate: during a drag it only measures speed, and afterwards it applies that
 * speed, the wheel's remainder and the pull back from an end.
 */
namespace MorningRoute.Platform.Ui;

public sealed partial class UiScrollView : IDragHandler, IWheelHandler
{
    // Rates of decay, per second: of a throw, of a throw that has run past an end, and of the stretch there.
    private const float Friction = 3;
    private const float EndFriction = 25;
    private const float SpringBack = 12;
    private const float UnitsPerNotch = 90;

    private Vector2 grip, lastPlace, wheelLeft;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public void Stop() => Velocity = wheelLeft = Vector2.Zero;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (!Content.Exists())
            return;
        Stop();
        (IsDragging, lastPlace) = (true, Content.AnchoredPosition);
        // Taken from where the press began, so the content also catches up with the distance moved
        // before the drag was recognised.
        grip = Content.AnchoredPosition - View.FromScreen(pointer.PressPosition);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !Content.Exists() || float.IsNaN(pointer.In(View).X))
            return;
        MoveBy(grip + pointer.In(View) - Content.AnchoredPosition);

        // Past an end the content follows the hand by half at first, and never by more than the view's length.
        var (over, room) = (Overshoot, Vector2.Max(View.Size, Vector2.One));
        // With 100 units over and a view of 400, 100 * 400 / 900 leaves about 44 of stretch. The
        // line above places the content afresh from the grip, so the damping does not compound.
        MoveBy(Elastic ? over - over * room / (Vector2.Abs(over) + 2 * room) : over);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => (IsDragging, Velocity) = (false, Inertia ? Velocity : Vector2.Zero);

    void IWheelHandler.OnWheel(float notches) => wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch;

    protected override void Disabled()
    {
        IsDragging = false;
        Stop();
    }

    private void Coast(float seconds)
    {
        if (seconds <= 0)
            return;
        if (IsDragging)
        {
            // Smooths the throw: at 60 frames a second about 72% of the old speed is kept, so one
            // uneven frame hardly shows on release.
            Velocity = Vector2.Lerp((Content!.AnchoredPosition - lastPlace) / seconds, Velocity, Decay(20));
            lastPlace = Content.AnchoredPosition;
            return;
        }

        var wheeled = wheelLeft * (1 - Decay(SpringBack));
        wheelLeft = wheelLeft.Length() < 0.1f ? Vector2.Zero : wheelLeft - wheeled;
        MoveBy(Velocity * seconds + wheeled);
        var over = Overshoot;
        // While the wheel still moves the content, the whole overshoot is taken back at once, so
        // only throws and drags stretch an end.
        MoveBy(Elastic && wheeled == Vector2.Zero && over.Length() > 0.1f ? over * (1 - Decay(SpringBack)) : over);
        Velocity *= new Vector2(Decay(over.X == 0 ? Friction : EndFriction), Decay(over.Y == 0 ? Friction : EndFriction));
        if (Velocity.Length() < 1)
            Velocity = Vector2.Zero;

        float Decay(float rate) => MathF.Exp(-rate * seconds);
    }
}
