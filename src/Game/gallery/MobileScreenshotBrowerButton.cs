using MorningRoute.Game;

namespace MobileScreenshot;

/// <summary>The button that opens the gallery. Its badge counts the shots that were kept since the last visit.</summary>
public sealed class MobileScreenshotBrowerButton : Component
{
    private const string CountKey = "MobileScreenshotBrowerButton_ElementCount";

    public Transform? dotFlag;
    public UiText? targetElementCountText;

    /// <summary>Where a kept shot flies to; by default the button itself.</summary>
    public UiRect? rootTransform;

    /// <summary>The button that started last.</summary>
    public static MobileScreenshotBrowerButton? Instance { get => field.OrNull(); private set; }

    public static int elementCount => Math.Max(GetElementCount(), 0);

    public static int GetElementCount() => Preferences.GetInt(CountKey);

    public static void SetElementCount(int count) => Preferences.SetInt(CountKey, count);

    public static void AddElementCount(int count) => FreshElementCount(elementCount + count);

    public static void ClearElementCount() => FreshElementCount(0);

    public static void FreshElementCount(int count)
    {
        SetElementCount(Math.Max(count, 0));
        Instance?.FreshElementCount(withoutTween: false);
    }

    public void FreshElementCount(bool withoutTween)
    {
        targetElementCountText?.Text = $"{elementCount}";
        if (dotFlag is null)
            return;

        Tween.KillAll(dotFlag);
        if (withoutTween)
            dotFlag.ShowByScale(elementCount > 0);
        else if (elementCount == 0)
            dotFlag.TweenScale(Vector3.Zero, 0.2f).OnRealTime();
        else if (dotFlag.LocalScale != Vector3.One)
            dotFlag.TweenScale(Vector3.One, 0.5f).Eased(Ease.OutBack).OnRealTime();
        else
            dotFlag.TweenScale(new(1.2f), 0.2f).Looped(2, LoopKind.BackAndForth).OnRealTime();
    }

    public void ShowScreenshotBrowser() => MobileScreenshotManager.Instance.Show(0);

    /// <summary>Opens the gallery at the first shot that is not new.</summary>
    public void ShowScreenshotBrowserWithIndex() => MobileScreenshotManager.Instance.Show(elementCount);

    protected override void Start()
    {
        Instance = this;
        rootTransform ??= Owner.Rect;
        Get<UiButton>()?.Clicked.Add(ShowScreenshotBrowser);
        FreshElementCount(withoutTween: true);
    }
}
