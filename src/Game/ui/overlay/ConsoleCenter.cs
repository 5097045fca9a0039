/*
 * Builds the command bar on first use of Instance, as a child of the hint overlay, and opens and
 * closes it. ShowConsole activates the bar and gives it focus; HideConsole passes the typed line
 * to InputOrder and then empties the field. Start registers the built-in commands, so they can be
 * called only once it has run.
 */
namespace QzHintInfo;

/// <summary>The developer's command bar along the bottom of the hint overlay. Closing it runs what was typed.</summary>
public sealed partial class ConsoleCenter : Component
{
    private static ConsoleCenter? _Instance;

    /// <summary>
    /// Assigned by Build just after the component is added; showing, hiding and running commands
    /// all rely on it.
    /// </summary>
    private UiInputField inputField = null!;

    public static ConsoleCenter Instance => _Instance = _Instance.OrNull() ?? Build();

    private UiRect Bar => Owner.Rect;

    public void ShowConsole()
    {
        Owner.SetActive(true);
        inputField.Focus();
    }

    public void HideConsole()
    {
        Owner.SetActive(false);
        // Has to come before the text is emptied below, because InputOrder reads the line from the
        // field.
        InputOrder();
        inputField.Unfocus();
        inputField.Text = "";
    }

    public void ReviseSize() => (Bar.AnchoredPosition, Bar.ExtraSize) = (new Vector2(175, 15), new Vector2(175, 30));

    protected override void Start()
    {
        RegisterCallFunction("Clean", HintInfoManage.CleanHint);
        RegisterCallFunction("Help", PrintAllOrder);
        RegisterCallFunction("ReSize", ReviseSize);
    }

    // As a child of the overlay, the bar outlives scenes with it.
    private static ConsoleCenter Build()
    {
        // The anchors (0, 0) and (1, 0) stretch the bar along the overlay's bottom edge, so an
        // extra width of 0 keeps the full width.
        var bar = HintInfoManage.AddRect("Qz控制台", HintInfoManage.Instance.Owner, Vector2.Zero, Vector2.UnitX);
        (bar.AnchoredPosition, bar.ExtraSize) = (new Vector2(0, 15), new Vector2(0, 30));
        bar.Owner.Add<UiImage>().Colour = new Colour(0.1f, 0.1f, 0.1f);
        Log.Info($"当前宽度:{bar.Size.X}");

        var placeholder = AddLine(bar, "Placeholder");
        (placeholder.Text, placeholder.Colour) = ("输入命令:", Colour.White.WithAlpha(0.5f));
        var label = AddLine(bar, "InputOrder");

        var console = bar.Owner.Add<ConsoleCenter>();
        console.inputField = bar.Owner.Add<UiInputField>();
        (console.inputField.Label, console.inputField.Placeholder) = (label, placeholder);
        return console;
    }

    private static UiText AddLine(UiRect bar, string name)
    {
        var line = HintInfoManage.AddRect(name, bar.Owner, Vector2.Zero, Vector2.One);
        // The line's anchors fill the bar, so these sizes are relative to it: a 30-unit bar gives
        // a height of 26.5.
        line.AnchoredPosition = line.ExtraSize = new Vector2(10, -3.5f);
        return HintInfoManage.AddText(line, Alignment.Left);
    }
}
