namespace MorningRoute.Game;

/// <summary>A window of the menus. A subclass wraps the opening and closing in its own work and calls the base to carry them out.</summary>
public partial class GameWindowInterface : Component
{
    public GameWindow windowType;

    /// <summary>The window is part of its scene and registers itself, instead of being made from a template.</summary>
    public bool isInitLive;

    /// <summary>Close by switching the object off; otherwise by scaling it to nothing.</summary>
    public bool isHide;

    /// <summary>The window is open.</summary>
    public bool isActivate;

    /// <summary>Shown at every opening.</summary>
    public List<UITween> entrance = [];

    // The window that counts as the last one again when this one closes.
    private GameWindow lastWindow;

    public Action? OpenEvent { get; set; }

    public Action? CloseEvent { get; set; }

    public virtual void OpenWindow()
    {
        SetOpen(true);
        entrance.ForEach(tween => tween.Show());
        OpenEvent?.Invoke();
    }

    public virtual void CloseWindow()
    {
        CloseEvent?.Invoke();
        SetOpen(false);
    }

    protected override void Wake()
    {
        if (isInitLive)
            RegiseWindow(windowType, this);
    }

    private void SetOpen(bool open)
    {
        isActivate = open;
        if (isHide)
            Owner.SetActive(open);
        else
            Transform.ShowByScale(open);
    }
}
