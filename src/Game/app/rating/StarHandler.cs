/*
 * Runs the star row and takes the view's three answers through one sequence. Start numbers each
 * StarButton by its place among StarRoot's children, and hovering paints by those numbers. Answer
 * counts the press, carries out the choice and then ends the prompt through RatemeLevelHandler.
 */
namespace MorningRoute.Game;

/// <summary>The rating view of the message box: a row of stars, "later" and "never".</summary>
public sealed class StarHandler : Component
{
    public string menuAnalyticsName = "rating";
    [Required] public SceneObject StarRoot = null!;
    [Required] public Picture SelectedSprite = null!;
    [Required] public Picture UnselectedSprite = null!;

    public void HoverStar(int id) => Paint(id, SelectedSprite);

    public void HoverExitStar(int id) => Paint(id, UnselectedSprite);

    /// <summary>
    /// The same for any star: which one was clicked is not passed on.
    /// </summary>
    public void StarClicked() => Answer("ok", SDKManager.Instance.ShowGameRatePage);

    public void NeverClicked() => Answer("never", () => SDKManager.Instance.appInfos?.IsRatemeDisabled = true);

    public void MaybeClicked() => Answer("maybelater");

    protected override void Enabled() => AnalyticsEvent.CountDisplay(menuAnalyticsName);

    protected override void Start()
    {
        foreach (var (index, child) in StarRoot.Children.Index())
        {
            if (child.Get<StarButton>() is { } star)
                (star.ID, star.Handler) = (index, this);
        }
    }

    private void Paint(int last, Picture picture)
    {
        // Covers the row from its first star up to the one pointed at: id 2 paints children 0, 1
        // and 2.
        for (var i = 0; i <= last; i++)
            StarRoot.Children[i].Get<UiImage>()?.Picture = picture;
    }

    private void Answer(string word, Action? consequence = null)
    {
        AnalyticsEvent.CountTap(menuAnalyticsName, word);
        consequence?.Invoke();
        RatemeLevelHandler.GetInstance().Dismiss();
    }
}
