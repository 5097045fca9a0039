namespace MorningRoute.Game;

/// <summary>Culls texts by their font and style. A text is bold when its markup opens so.</summary>
public sealed class SelectorTextCondition : SelectorCondition
{
    public List<Font?> exceptFonts = [], expectFonts = [];
    public List<FontStyle> exceptFontsStyle = [], expectFontsStyle = [];

    private protected override string SubjectName => "Text";

    public override void CullResult() => Keep<UiText>(text =>
        Passes(exceptFonts, expectFonts, font => text.Font == font)
        && Passes(exceptFontsStyle, expectFontsStyle, style => StyleOf(text) == style));

    private static FontStyle StyleOf(UiText text) =>
        text.HasMarkup && text.Text.StartsWith("<b>", StringComparison.Ordinal) ? FontStyle.Bold : FontStyle.Normal;
}
