/*
 * Cuts appended messages into coloured lines and adds them to one text component. Append measures
 * first, because Split needs the character limit that follows from the rectangle's current width.
 * The list of lines supplies the count from which Grow sets the height, so the list and the text
 * have to change together.
 */
namespace MorningRoute.Game;

/// <summary>A scrolling log: messages are cut into coloured lines that fit the width, and the text grows with them.</summary>
public sealed class ScrollableText : Component
{
    private const string Indent = "    ";

    [Required] public UiText textCompoment = null!;
    public UiScrollbar? scrollbar;

    /// <summary>The text is at least this many lines high.</summary>
    public int pageCount = 10;

    /// <summary>The width of a character and the height of a line, in font sizes.</summary>
    public Vector2 fontSizeScale = Vector2.One;

    public string colorFormat = "<color={0}>{1}</color>";

    private readonly List<string> messages = [];
    private List<string> nowMessage = [];
    private Vector2 rectSize;

    public int MessageCount => messages.Count;

    public int widthCharLimit { get; private set; }

    public int heightLineCountLimit { get; private set; } = 2;

    public float GetTargetHeight(int count) => fontSizeScale.Y * textCompoment.Size * count;

    public void CaculateLimitValues()
    {
        rectSize = textCompoment.Rect.Size;
        // A width of 200 with font size 20 and scale 1 gives 10 characters; the casts below drop
        // any fraction.
        var limits = rectSize / (fontSizeScale * textCompoment.Size);
        (widthCharLimit, heightLineCountLimit) = ((int)limits.X, (int)limits.Y);
    }

    public void ClearMessage()
    {
        scrollbar?.Value = 1;
        messages.Clear();
        nowMessage.Clear();
        textCompoment.Text = "";
        Grow();
    }

    public void Append(string message) => Append(message, Colour.White);

    public void Append(string messageStr, Colour targetColor)
    {
        CaculateLimitValues();
        nowMessage = [.. Split(messageStr).Select(line => string.Format(null, colorFormat, targetColor, line))];
        messages.AddRange(nowMessage);
        textCompoment.Text += "\n" + string.Join('\n', nowMessage);
        Grow();
    }

    protected override void Start() => ClearMessage();

    protected override void Update() => CaculateLimitValues();

    /// <summary>
    /// Chunk throws on a size below 1, hence the Max. With a limit of 10, a 25-character piece
    /// gives 10, 10 and 5 characters, the last two indented; a blank piece gives no line.
    /// </summary>
    private IEnumerable<string> Split(string message) => message.Split('\n').SelectMany(piece =>
        piece.TrimEnd().Chunk(Math.Max(widthCharLimit, 1)).Select((line, i) => (i > 0 ? Indent : "") + new string(line)));

    /// <summary>
    /// With a pageCount of 10, 3 lines still get the height of 10, while 12 lines get that of 12.
    /// </summary>
    private void Grow() =>
        textCompoment.Rect.Size = textCompoment.Rect.Size with { Y = GetTargetHeight(Math.Max(pageCount, messages.Count)) };
}
