namespace MorningRoute.Game;

/// <summary>Moves an interface element.</summary>
public sealed class AnchorPositionAnimation : LoopingAnimation<UiRect, Vector3>
{
    protected override Tween Begin()
    {
        item.AnchoredPosition3D = startValue;
        return item.TweenAnchoredPosition(endValue, duration);
    }
}

/// <summary>Turns an interface element.</summary>
public sealed class RotationAnimation : LoopingAnimation<UiRect, Vector3>
{
    public TurnMode rotateMode;

    protected override Tween Begin()
    {
        item.LocalEuler = startValue;

        // Angles read back within one turn, which would lose a start such as -10 or 360.
        return Tween.Angles(item, () => startValue, angles => item.LocalEuler = angles, endValue, duration, rotateMode);
    }
}

/// <summary>Scales an interface element.</summary>
public sealed class ScaleAnimation : LoopingAnimation<UiRect, Vector3>
{
    protected override Tween Begin()
    {
        item.LocalScale = startValue;
        return item.TweenScale(endValue, duration);
    }
}
