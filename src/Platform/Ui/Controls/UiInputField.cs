namespace MorningRoute.Platform.Ui;

/// <summary>
/// One line that the player types at the end of. A click gives it the keyboard; Return or a click elsewhere takes it back.
/// </summary>
public sealed class UiInputField : UiControl
{
    private const int LongestText = 200;

    private int focusFrame;

    public UiInputField() => Swell = 0;

    /// <summary>The field that has the keyboard. Keys that are shortcuts elsewhere are only letters meanwhile.</summary>
    public static UiInputField? Focused { get; private set; }

    [Authored]
    public string Text { get; set => field = value ?? ""; } = "";

    [Authored]
    public UiText? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    [Authored]
    public UiGraphic? Placeholder { get; set; }

    /// <summary>Raised for each edit by the player.</summary>
    [Authored]
    public Signal<string> Changed { get; set; } = new();

    [Authored]
    public Signal<string> Submitted { get; set; } = new();

    public void Focus() => (Focused, focusFrame) = (this, Clock.Frame);

    public void Unfocus()
    {
        if (Focused == this)
            Focused = null;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
    }

    protected override void Update()
    {
        base.Update();

        // The key that opened the field is not typed into it.
        if (Focused != this || Clock.Frame == focusFrame)
            return;
        var before = Text;
        if (Keyboard.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)];
        if (Keyboard.Typed.Length > 0 && Text.Length < LongestText)
            Text += Keyboard.Typed;
        if (Text != before)
            Changed.Raise(Text);
        if (Keyboard.WasPressed(Key.Return))
        {
            Unfocus();
            Submitted.Raise(Text);
        }
    }

    protected override void LateUpdate()
    {
        if (Label.Exists())
            (Label.Text, Label.HasMarkup, Label.ShowsCaret) = (Text, false, Focused == this && Clock.RealTime % 1 < 0.6f);
        if (Placeholder.Exists())
            Placeholder.IsEnabled = Text.Length == 0;
    }

    protected override void Disabled()
    {
        base.Disabled();
        Unfocus();
    }
}
