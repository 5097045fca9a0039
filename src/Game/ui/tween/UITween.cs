namespace MorningRoute.Game;

/// <summary>
/// The game's general show and hide animation. The static calls reach every element of a name on an active object. A hidden element
/// stays active, and a new animation runs beside one that is still playing.
/// </summary>
public sealed class UITween : ShowHideTween
{
    public UITweenType tweenType;

    /// <summary>Raised whenever a show or a hide completes.</summary>
    public TweenOverEvent OnOver = new();

    /// <summary>For authoring only.</summary>
    public UITween? saveInPlay;

    /// <summary>The end of a show or a hide.</summary>
    public sealed class TweenOverEvent : Signal;

    public enum UITweenType
    {
        uiPosition, uiScale, uiRotate, uiRectSize, uiColor,
    }

    private protected override Property Animated => (Property)tweenType;

    public static void ShowTween(string tweenId) => ShowTween(tweenId, World.FindAll<UITween>(), false);

    public static void HideTween(string tweenId) => HideTween(tweenId, World.FindAll<UITween>(), false);

    public static void SetTweenShow(string tweenId) => SetTweenShow(tweenId, World.FindAll<UITween>(), false);

    public static void SetTweenTarget(string tweenId) => SetTweenTarget(tweenId, World.FindAll<UITween>(), false);

    public static void SetTweenHide(string tweenId) => SetTweenHide(tweenId, World.FindAll<UITween>(), false);

    public static bool GetIsTweening(string tweenId) => GetIsTweening(tweenId, World.FindAll<UITween>(), false);

    public static void ShowTween(string tweenId, IEnumerable<UITween> list, bool ignoreName) =>
        Named(tweenId, list, ignoreName).ForEach(element => element.Show());

    public static void HideTween(string tweenId, IEnumerable<UITween> list, bool ignoreName) =>
        Named(tweenId, list, ignoreName).ForEach(element => element.Hide());

    public static void SetTweenShow(string tweenId, IEnumerable<UITween> list, bool ignoreName) =>
        Named(tweenId, list, ignoreName).ForEach(element => element.SetShow());

    public static void SetTweenTarget(string tweenId, IEnumerable<UITween> list, bool ignoreName) =>
        Named(tweenId, list, ignoreName).ForEach(element => element.SetTarget());

    public static void SetTweenHide(string tweenId, IEnumerable<UITween> list, bool ignoreName) =>
        Named(tweenId, list, ignoreName).ForEach(element => element.SetHide());

    public static bool GetIsTweening(string tweenId, IEnumerable<UITween> list, bool ignoreName) =>
        Named(tweenId, list, ignoreName).Exists(element => element.isTweening);

    public override void Show() => Play(show: true);

    public override void Hide() => Play(show: false);

    /// <summary>Snaps to the value that a show starts from.</summary>
    public void SetShow() => Snap(Pose.Start);

    /// <summary>Snaps to the shown value.</summary>
    public void SetTarget() => Settle(shown: true);

    public void SetHide() => Settle(shown: false);

    public override void TweenOver()
    {
        isTweening = false;
        OnOver.Raise();
        PlayChained();
    }

    private protected override void PlayName(string name, bool show)
    {
        if (show)
            ShowTween(name);
        else
            HideTween(name);
    }

    private static List<UITween> Named(string tweenId, IEnumerable<UITween> list, bool ignoreName) =>
        [.. list.Where(element => element.Exists() && (ignoreName || element.tweenName == tweenId))];

    private void Play(bool show)
    {
        if (Animate(show) is not null)
            Announce(show);
    }

    private void Settle(bool shown)
    {
        if (ChannelOf(Animated) is null)
            return;

        Snap(shown ? Pose.Shown : Pose.Hidden);
        Mark(shown);
    }
}
