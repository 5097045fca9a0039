/*
 * Holds the text and the on state of one line, and shows that state on the check image. Toggle
 * acts only on a change and raises toggleEvent, while SetToggleWithoutEvent stores and redraws
 * silently. DropDownItem marks its entries the silent way.
 */
namespace MorningRoute.Game;

/// <summary>One line of a drop-down: its label and the check that marks it as chosen.</summary>
public sealed class DropDownItemElement : Component
{
    [Required] public UiText elementText = null!;
    public UiImage? checkImage;
    public UiRect? _elementRect;
    public Signal toggleEvent = new();

    private bool _isOn = true;

    public UiRect elementRect => _elementRect ?? Owner.Rect;

    public Vector2 size => elementRect.Size;

    public string text
    {
        get => elementText.Text;
        // The object is renamed along with its label.
        set => elementText.Text = Owner.Name = value;
    }

    public bool isOn
    {
        get => _isOn;
        set => Toggle(value);
    }

    public bool Equals(string other) => text == other;

    public bool Equals(DropDownItemElement element) => text == element.text;

    public void Toggle() => Toggle(!_isOn);

    public void Toggle(bool flag)
    {
        if (flag == _isOn)
            return;

        _isOn = flag;
        ToggleEvent();
    }

    public void SetToggleWithoutEvent(bool flag)
    {
        _isOn = flag;
        UpdateState();
    }

    public void ToggleEvent()
    {
        toggleEvent.Raise();
        // Runs after the listeners and reads _isOn afresh, so the check shows a state that a
        // listener has set meanwhile.
        UpdateState();
    }

    public void UpdateState() => checkImage?.IsEnabled = _isOn;
}
