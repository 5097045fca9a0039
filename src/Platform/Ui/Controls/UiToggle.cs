namespace MorningRoute.Platform.Ui;

/// <summary>A control that a click switches on and off.</summary>
public sealed class UiToggle : UiControl, IClickHandler
{
    /// <summary>Any change raises <see cref="Changed"/>, also one made by code.</summary>
    [Authored]
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsAwake)
                return;
            ShowState();
            Changed.Raise(value);
        }
    }

    [Authored]
    public SceneObject? OnLook { get; set; }

    [Authored]
    public SceneObject? OffLook { get; set; }

    [Authored]
    public Signal<bool> Changed { get; set; } = new();

    void IClickHandler.OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;

    protected override void Wake() => ShowState();

    private void ShowState()
    {
        OnLook.OrNull()?.SetActive(IsOn);
        OffLook.OrNull()?.SetActive(!IsOn);
    }
}
