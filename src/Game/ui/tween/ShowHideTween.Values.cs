namespace MorningRoute.Game;

public abstract partial class ShowHideTween
{
    public Vector3 showStartPosition, showTargetPosition, hidePosition;
    public Vector3 showStartScale, showTargetScale, hideScale;
    public Vector3 showStartAngle, showTargetAngle, hideAngle;
    public Vector2 showStartSize, showTargetSize, hideSize;
    public Colour showStartColor, showTargetColor, hideColor;

    /// <summary>Move the local position instead of the anchored position of an interface rectangle.</summary>
    public bool isTransfromPosition;

    /// <summary>Colour the sprite renderer instead of the interface graphic.</summary>
    public bool isSprite;

    private protected enum Pose
    {
        Start,
        Shown,
        Hidden,
    }

    /// <summary>The properties of both classes, in the order of their <c>UITweenType</c> values.</summary>
    private protected enum Property
    {
        Position, Scale, Angles, Size, Colour, Alpha, Fill, Gradient,
    }

    private protected abstract Property Animated { get; }

    private protected static ref T Pick<T>(Pose pose, ref T start, ref T shown, ref T hidden) =>
        ref pose == Pose.Start ? ref start : ref pose == Pose.Shown ? ref shown : ref hidden;

    /// <summary>A property of this object, or null when the object lacks the part that has it.</summary>
    private protected virtual TweenChannel? ChannelOf(Property property) => property switch
    {
        Property.Position when isTransfromPosition => TweenChannel.LocalPosition(Transform),
        Property.Position => TweenChannel.AnchoredPosition(Transform as UiRect),
        Property.Scale => TweenChannel.Scale(Transform),
        Property.Angles => TweenChannel.Angles(Transform),
        Property.Size => TweenChannel.Size(Transform as UiRect),
        Property.Colour when isSprite => TweenChannel.Tint(Get<SpriteRenderer>()),
        Property.Colour => TweenChannel.Tint(Get<UiGraphic>()),
        _ => null,
    };

    private protected virtual Vector4 ValueOf(Pose pose) => Animated switch
    {
        Property.Position => Pick(pose, ref showStartPosition, ref showTargetPosition, ref hidePosition).AsVector4(),
        Property.Scale => Pick(pose, ref showStartScale, ref showTargetScale, ref hideScale).AsVector4(),
        Property.Angles => Pick(pose, ref showStartAngle, ref showTargetAngle, ref hideAngle).AsVector4(),
        Property.Size => Pick(pose, ref showStartSize, ref showTargetSize, ref hideSize).AsVector4(),
        _ => Pick(pose, ref showStartColor, ref showTargetColor, ref hideColor).ToVector(),
    };
}
