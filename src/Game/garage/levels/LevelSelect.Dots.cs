namespace MorningRoute.Game;

// The row of dots that shows the page.
public sealed partial class LevelSelect
{
    /// <summary>The scroller that the dots follow.</summary>
    [Required] public SelectType1 Page = null!;

    // The first dot, and the step to each of its copies.
    [Required] public UiImage pageHintImage = null!;
    public float offectx = 10;

    public Picture? pageActivateSprite, pageNoActivateSprite;

    private readonly List<UiImage> pagelist = [];
    private int nowPageIndex;

    protected override void Update()
    {
        if (Page.nowPage == nowPageIndex)
            return;

        ShowDot(pageNoActivateSprite);
        nowPageIndex = Page.nowPage;
        ShowDot(pageActivateSprite);
    }

    private void CreatePageHint()
    {
        pagelist.Add(pageHintImage);
        for (var i = 1; i < Page.maxPage; i++)
        {
            var dot = World.Instantiate(pageHintImage.Owner, pageHintImage.Owner.Parent);
            dot.Rect.AnchoredPosition += new Vector2(offectx * i, 0);
            pagelist.Add(dot.Require<UiImage>());
        }

        ShowDot(pageActivateSprite);
    }

    private void ShowDot(Picture? picture)
    {
        var dot = pagelist.ElementAtOrDefault(nowPageIndex);
        dot?.Picture = picture;
        dot?.SetNativeSize();
    }
}
