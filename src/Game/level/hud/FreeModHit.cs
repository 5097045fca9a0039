/*
 * Keeps waiting hints in two static lists, text and seconds, whose entries must stay in step.
 * PhysicsStep shows the front hint and sets two timers: one hides it, the other calls Finish,
 * which removes it and lets the next one show. Start empties both lists, as static contents would
 * outlast the level.
 */
namespace MorningRoute.Game;

/// <summary>Shows short hints about free ride, one at a time.</summary>
public sealed class FreeModHit : Component
{
    private const int FramesBetweenLooks = 5;
    private const float HidingTime = 0.5f;

    public float nowtime;
    public string info = "";
    public bool isShowing;
    public UiText showtext = null!;
    public UITween showanim = null!;

    /// <summary>The hints that wait, the one showing included, and the seconds of each.</summary>
    public static List<string> showinfos { get; } = [];

    public static List<float> showtime { get; } = [];

    public static void ShowHit(string info, float duration)
    {
        // The showing hint stays listed until Finish, so repeating it while it is on screen adds
        // nothing either.
        if (showinfos.Contains(info))
            return;

        showinfos.Add(info);
        showtime.Add(duration);
    }

    public static void ClearHit()
    {
        showinfos.Clear();
        showtime.Clear();
    }

    protected override void Start()
    {
        ClearHit();
        showtext = Owner.GetInChildren<UiText>()!;
        showanim = showtext.Require<UITween>();
        showanim.SetShow();
    }

    protected override void PhysicsStep()
    {
        if (Clock.Frame % FramesBetweenLooks != 0 || isShowing || showinfos.Count == 0)
            return;

        (isShowing, info, nowtime) = (true, showinfos[0], showtime[0]);
        showtext.Text = info;
        showanim.Show();
        this.TweenAfter(nowtime, showanim.Hide);
        this.TweenAfter(nowtime + HidingTime, Finish);
    }

    private void Finish()
    {
        isShowing = false;
        // ClearHit may have emptied the lists while the hint was showing, and RemoveAt would then
        // throw.
        if (showinfos.Count == 0)
            return;

        showinfos.RemoveAt(0);
        showtime.RemoveAt(0);
    }
}
