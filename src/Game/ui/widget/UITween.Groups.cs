/*
 * Names are looked up in a static registry that tweens join when enabled and leave when disabled,
 * so a call by name reaches enabled tweens only, while a call by list also reaches tweens outside
 * the registry. Either way Live makes a list without the missing entries before anything plays.
 * ToggleToState then chooses between animating and snapping for each tween, and SetTweenShow snaps
 * to the start pose by itself.
 */
namespace Vemlo.Widget;

// Playing and snapping by name or by list. Every form comes down to ToggleToState or SetTweenShow over a list of tweens.
public sealed partial class UITween
{
    /// <summary>
    /// Kept by Enabled and Disabled, and searched only by Named. Tweens that share a name come in
    /// the order in which they were enabled.
    /// </summary>
    private static readonly List<UITween> totalTweenList = [];

    /// <param name="ingorePreState">False skips the tweens that are in that state already.</param>
    public static void ToggleToState(IEnumerable<UITween?> tweens, bool showFlag, bool ingorePreState = true, bool withoutTween = false)
    {
        // The list is fixed before the first tween plays, so one that gets disabled by an earlier
        // tween still has its turn.
        foreach (var tween in Live(tweens))
        {
            // The snapping arms come first and ignore ingorePreState. If no arm matches, the tween
            // is left alone: with showFlag true, withoutTween false and ingorePreState false, a
            // tween whose isShow is set does nothing. isShow and isHide are tested separately, so
            // a tween with neither set plays in both directions.
            switch (showFlag, withoutTween)
            {
                case (true, true): tween.SetTarget(); break;
                case (false, true): tween.SetHide(); break;
                case (true, false) when ingorePreState || !tween.isShow: tween.Show(); break;
                case (false, false) when ingorePreState || !tween.isHide: tween.Hide(); break;
            }
        }
    }

    public static void ToggleToState(bool showFlag, bool ingorePreState, bool withoutTween, params UITween?[] tweens) =>
        ToggleToState(tweens, showFlag, ingorePreState, withoutTween);

    /// <summary>
    /// A null or empty name finds no tween, so the call does nothing.
    /// </summary>
    public static void ToggleToState(string? tweenName, bool showFlag, bool ingorePreState = true, bool withoutTween = false) =>
        ToggleToState(Named(tweenName), showFlag, ingorePreState, withoutTween);

    public static void ShowTween(IEnumerable<UITween?> tweens, bool ingorePreState = true) => ToggleToState(tweens, true, ingorePreState);

    public static void ShowTween(UITween? tween, bool ingorePreState = true) => ShowTween(One(tween), ingorePreState);

    public static void ShowTween(string? name, bool ingorePreState = true) => ShowTween(Named(name), ingorePreState);

    public static void ShowTween(IEnumerable<string> names, bool ingorePreState = true) => ShowTween(Named(names), ingorePreState);

    public static void ShowTween(bool ingorePreState, params UITween?[] tweens) => ShowTween(tweens, ingorePreState);

    public static void ShowTween(bool ingorePreState, params string[] names) => ShowTween(names, ingorePreState);

    public static void HideTween(IEnumerable<UITween?> tweens, bool ingorePreState = true) => ToggleToState(tweens, false, ingorePreState);

    public static void HideTween(UITween? tween, bool ingorePreState = true) => HideTween(One(tween), ingorePreState);

    public static void HideTween(string? name, bool ingorePreState = true) => HideTween(Named(name), ingorePreState);

    public static void HideTween(IEnumerable<string> names, bool ingorePreState = true) => HideTween(Named(names), ingorePreState);

    public static void HideTween(bool ingorePreState, params UITween?[] tweens) => HideTween(tweens, ingorePreState);

    public static void HideTween(bool ingorePreState, params string[] names) => HideTween(names, ingorePreState);

    /// <summary>
    /// Does not go through ToggleToState, whose two snaps lead to the shown and the hidden pose;
    /// the start pose is a third one.
    /// </summary>
    public static void SetTweenShow(params IEnumerable<UITween?> tweens) => Live(tweens).ForEach(tween => tween.SetShow());

    public static void SetTweenShow(UITween? tween) => SetTweenShow(One(tween));

    public static void SetTweenShow(params IEnumerable<string?> names) => SetTweenShow(Named(names));

    public static void SetTweenTarget(params IEnumerable<UITween?> tweens) => ToggleToState(tweens, true, withoutTween: true);

    public static void SetTweenTarget(UITween? tween) => SetTweenTarget(One(tween));

    public static void SetTweenTarget(params IEnumerable<string?> names) => SetTweenTarget(Named(names));

    public static void SetTweenHide(params IEnumerable<UITween?> tweens) => ToggleToState(tweens, false, withoutTween: true);

    public static void SetTweenHide(UITween? tween) => SetTweenHide(One(tween));

    public static void SetTweenHide(params IEnumerable<string?> names) => SetTweenHide(Named(names));

    /// <summary>
    /// Reads the registry without a copy, which works because testing the flag switches no object.
    /// One playing tween of that name is enough for true.
    /// </summary>
    public static bool GetIsTweening(string? tweenId) => Named(tweenId).Any(tween => tween.isTweening);

    /// <summary>
    /// Evaluated lazily, so the registry is read only when the caller walks the result. A name
    /// given twice yields its tweens twice.
    /// </summary>
    private static IEnumerable<UITween> Named(params IEnumerable<string?> names) =>
        names.Where(name => !string.IsNullOrEmpty(name)).SelectMany(name => totalTweenList.Where(tween => tween.tweenName == name));

    // A copy, because playing a tween switches objects, and that changes the registry.
    private static List<UITween> Live(IEnumerable<UITween?> tweens) => [.. tweens.Select(tween => tween.OrNull()).OfType<UITween>()];

    /// <summary>
    /// A missing tween is logged and still returned; Live drops it later, so the call goes on with
    /// nothing to play. Missing entries in a list are dropped without a log.
    /// </summary>
    private static IEnumerable<UITween?> One(UITween? tween)
    {
        if (!tween.Exists())
            Log.Error($"Target Item is null. --> {Clock.Time}");
        return [tween];
    }
}
