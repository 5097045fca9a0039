namespace MorningRoute.Game;

/// <summary>Something that shows one of several pages.</summary>
public class PageSelect : Component
{
    /// <summary>Counted from 0.</summary>
    public int nowPage;

    /// <summary>The number of pages.</summary>
    public int maxPage = 5;

    /// <summary>Goes to a page, or to the nearest there is.</summary>
    public void TurnTo(int page) => nowPage = Math.Min(Math.Max(page, 0), maxPage - 1);

    public void TurnBy(int pages) => TurnTo(nowPage + pages);
}
