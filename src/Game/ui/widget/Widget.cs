namespace Vemlo.Widget;

/// <summary>Raised as a panel begins to show or to hide.</summary>
public sealed class WidgetEvent : Signal;

/// <summary>
/// The root of a panel. Its object needs a fade group, and a <see cref="UITween"/> of its own if the panel is to be switched off when
/// its hide has played.
/// </summary>
public class Widget : Component, IWidget
{
    /// <summary>Further tweens that play with the panel. Nothing waits for them.</summary>
    public List<UITween?> uiTweenList = [];

    public WidgetEvent OnShow = new();
    public WidgetEvent OnHide = new();

    private WidgetName m_id = WidgetName.None;
    private bool m_isActive, m_isPool, m_isDialog;
    private UITween? m_tween;
    private FadeGroup? m_fadeGroup;

    public WidgetName Id { get => m_id; set => m_id = value; }

    public bool IsActive { get => m_isActive; set => m_isActive = value; }

    public bool IsPoolOnLoad { get => m_isPool; set => m_isPool = value; }

    public bool IsDialogWidget { get => m_isDialog; set => m_isDialog = value; }

    /// <summary>The panel's own tween.</summary>
    public UITween? UITweens
    {
        get => m_tween = m_tween.OrNull() ?? Get<UITween>();
        set => m_tween = value;
    }

    public FadeGroup? FadeGroup
    {
        get
        {
            m_fadeGroup = m_fadeGroup.OrNull() ?? Get<FadeGroup>();
            if (!m_fadeGroup.Exists())
                Log.Error($"A fade group must be attached to {Owner.Name}.");
            return m_fadeGroup;
        }
    }

    public virtual void Init()
    {
    }

    public virtual void UpdateWidget()
    {
    }

    public virtual void DestroyWidget() => Owner.Destroy();

    public void SetShow() => Show(false);

    public void SetHide() => Hide(false);

    public void Show(bool IsPlayTween = true)
    {
        OnShow.Raise();
        Owner.SetActive(true);
        Turn(shown: true, IsPlayTween);
        FadeGroup?.Interactable = true;
    }

    public void Hide(bool IsPlayTween = true)
    {
        OnHide.Raise();
        Turn(shown: false, IsPlayTween);
        if (IsPlayTween)
            UITweens?.OverCallBack = () => Owner.SetActive(false);
        else
            Owner.SetActive(false);
    }

    protected sealed override void Wake() => OnCreated();

    protected virtual void OnCreated() => m_tween = UITweens;

    private void Turn(bool shown, bool withTween)
    {
        // Left running, a hide would switch off a panel that has come back, and a show would cut the following hide short.
        UITween?[] tweens = [UITweens, .. uiTweenList];
        foreach (var tween in tweens)
            tween.OrNull()?.Stop();

        UITween.ToggleToState(tweens, shown, withoutTween: !withTween);
        IsActive = shown;
    }
}
