using MorningRoute.Game;

namespace MobileScreenshot;

// How the picture leaves: into the gallery button when it is kept, off the screen when it is not. All of it runs on real time.
public sealed partial class MobileScreenshotAutoShow
{
    private const float Hover = 0.2f, LandedShare = 0.125f;

    /// <summary>The picture's frame, where a discarded one goes, and the first stop of a kept one.</summary>
    [Required] public UiRect animationRoot = null!, animationHidePosition = null!, animationSaveInitPosition = null!;

    public MobileScreenshotBrowerButton? browerButton;

    /// <summary>Where a kept picture goes when no gallery button is shown.</summary>
    public UiRect? animationSavePosition;

    public float maxAnimationLocalScale = 0.25f;

    /// <summary>The seconds of the shrinking, of the flight's first turn, and of the whole flight.</summary>
    public Vector3 saveAnimationDurationVector = new(0.4f, 0.25f, 0.75f);

    /// <summary>The degrees turned while shrinking, and in the flight's two turns.</summary>
    public Vector3 saveAnimationRotationValueVector = new(20, -45, -405);

    public Ease saveMoveTweenType = Ease.Linear;

    private Vector3 initLocalPosition, initLocalScale;
    private Colour initBgMaskColor;

    public void BeginSaveAnimation()
    {
        (var target, var scale) = Destination();
        (var seconds, var turns) = (saveAnimationDurationVector, saveAnimationRotationValueVector);
        var angle = animationRoot.LocalEuler.Z;

        Tween.Sequence(this)
            .Add(animationRoot.TweenPosition(animationSaveInitPosition.Position, seconds.X)).AddPause(Hover)
            .Add(animationRoot.TweenPosition(target, seconds.Z).Eased(saveMoveTweenType)).OnRealTime();
        Tween.Sequence(this)
            .Add(animationRoot.TweenScale(new(scale), seconds.X)).AddPause(Hover)
            .Add(animationRoot.TweenScale(new(scale * LandedShare), seconds.Z).Eased(saveMoveTweenType)).OnRealTime();
        Tween.Sequence(this)
            .Add(Turn(turns.X, seconds.X)).AddPause(Hover)
            .Add(Turn(turns.Y, seconds.Y).Eased(saveMoveTweenType))
            .Add(Turn(turns.Z, seconds.Z - seconds.Y).Eased(saveMoveTweenType)).OnRealTime()
            .Then(() => EndAnimation(addElementFlag: true));
        HideBgAndButtons();

        Tween Turn(float degrees, float time) =>
            Tween.Value(this, () => angle, to => animationRoot.LocalEuler = new(0, 0, angle = to), degrees, time).Relative();
    }

    public void BeginHideAnimation(bool saveFlag)
    {
        animationRoot.TweenPosition(animationHidePosition.Position, autoHideShowDuration * 0.5f)
            .OnRealTime().Then(() => EndAnimation(saveFlag));
        HideBgAndButtons();
    }

    public void HideBgAndButtons()
    {
        bgMask.TweenAlpha(0, autoHideShowDuration * 0.25f).OnRealTime();
        buttons.SetActive(false);
    }

    public void EndAnimation(bool addElementFlag)
    {
        Log.Info("EndShowAnimation");
        if (addElementFlag)
            MobileScreenshotBrowerButton.AddElementCount(1);
        Hide(withoutTween: true);

        // Whatever is still moving would undo the return to the resting pose.
        Tween.KillAll(this);
        Tween.KillAll(bgMask);
        buttons.SetActive(true);
        bgMask.Colour = initBgMaskColor;
        (animationRoot.LocalPosition, animationRoot.LocalScale) = (initLocalPosition, initLocalScale);
        animationRoot.LocalRotation = Quaternion.Identity;
    }

    protected override void Wake()
    {
        if (autoHide)
            animationRoot.LocalPosition = Vector3.Zero;
        (initLocalPosition, initLocalScale, initBgMaskColor) = (animationRoot.LocalPosition, animationRoot.LocalScale, bgMask.Colour);
    }

    private (Vector3 Position, float Scale) Destination()
    {
        if (browerButton.OrNull() is not { Owner.IsActive: true, rootTransform: { } button })
            return (animationSavePosition?.Position ?? Vector3.Zero, maxAnimationLocalScale);

        return (button.Position, Math.Clamp(2 * button.Size.Length() / animationRoot.Size.Length(), 0.01f, maxAnimationLocalScale));
    }
}
