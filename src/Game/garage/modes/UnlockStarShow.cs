/*
 * Compares the star count with the goal once, in Start, and sets the marker, the numbers and the
 * hint from it; only ShowHint counts the stars again later. When the mode is already unlocked, the
 * whole object is hidden.
 */
namespace MorningRoute.Game;

/// <summary>Shows how near the player's stars are to unlocking the free ride.</summary>
public sealed class UnlockStarShow : Component
{
    private const int Goal = GameConfiguration.NeedUnlockStar;
    private const float HintTime = 2;

    // A marker, and its places at no stars and at the goal.
    [Required] public UiImage scheduleImage = null!;
    public Vector2 minMaskPos, maskPos;

    [Required] public UiText nowNum = null!, needNum = null!, ShowHintInfo = null!;

    /// <summary>
    /// Gives p1 at t = 0 and p2 at t = 1, without clamping: from 10 to 30 at 0.25 it gives 15.
    /// </summary>
    public static float GetRealValue(float p1, float p2, float t) => (p2 - p1) * t + p1;

    public void ShowHint() => FreeModHit.ShowHit(HintFor(GameConfiguration.GetNowUnLockStar()), HintTime);

    protected override void Start()
    {
        var stars = GameConfiguration.GetNowUnLockStar();
        if (GameConfiguration.GetModeUnlockState())
        {
            Owner.SetActive(false);
        }
        else
        {
            ShowHintInfo.Text = HintFor(stars);
            if (stars >= Goal)
                Owner.GetInChildren<UITween>()?.Show();
        }

        // The stars become a fraction of the goal, which places the marker between its two ends.
        // Only X changes; Y stays as laid out.
        var x = GetRealValue(minMaskPos.X, maskPos.X, Scalar.InverseLerp(0, Goal, stars));
        scheduleImage.Rect.AnchoredPosition = scheduleImage.Rect.AnchoredPosition with { X = x };
        (nowNum.Text, needNum.Text) = ($"{stars}/", $"{Goal}");
    }

    private static string HintFor(int stars) =>
        stars >= Goal ? "New mode has been unlocked." : $"Free Mode won't be unlocked until you get {Goal} stars";
}
