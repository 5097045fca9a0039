/*
 * Lets a few views stand in for a row of any length. Init clones them once from the template,
 * Element finds the view for a page, FreshElementDatas fills the views around a page and drops
 * distant pictures, and RecycleViews moves views that have slid too far to the other end. This
 * works only while a view's list index and its place in the row agree modulo the number of views.
 * Until there are views, Element answers null.
 */
namespace MobileScreenshot;

// The views, of which number i mod their count shows page i, and the pictures that are kept in memory for them.
public sealed partial class MobileScreenshotScrollView
{
    private const int NoLimit = -1;

    [Required] public MobileScreenshotElement elementTemplate = null!;
    public Colour elementEmptyColor = new(0.5f, 0.5f, 0.5f);
    public List<MobileScreenshotElement> screenshotElementList = [];

    /// <summary>Views on each side of the page in view.</summary>
    public int preLoadCountInSidee = 1;

    /// <summary>The most pictures kept in memory.</summary>
    public int preLoadDataLimit = NoLimit;

    public MobileScreenshotElement? currentElement => Element(CurrentDataIndex);

    public float LimitPosition => pageDistance * preLoadCountInSidee;

    private int ViewCount => 2 * preLoadCountInSidee + 1;

    /// <summary>
    /// With three views, page 4 is shown by view 1, the same one that shows pages 1 and 7.
    /// </summary>
    public MobileScreenshotElement? Element(int index) =>
        screenshotElementList.Count == 0 ? null : screenshotElementList[RepeatIndex(index, screenshotElementList.Count)];

    /// <summary>
    /// Gives -1 for a missing view, for a view without a record and for a record that is no longer
    /// listed.
    /// </summary>
    public int DataIndex(MobileScreenshotElement? element) => element?.data is { } data ? dataList.LastIndexOf(data) : -1;

    public int DataIndex(int elementIndex) => DataIndex(Element(elementIndex));

    public void Init()
    {
        if (preLoadDataLimit != NoLimit)
        {
            // A limit of 5 leaves room for (5 - 1) / 2 = 2 views on each side; a smaller authored
            // count stands.
            preLoadCountInSidee = Math.Min(preLoadCountInSidee, (preLoadDataLimit - 1) / 2);
            // Makes the limit odd, so that it splits evenly around the page in view: 4 becomes 5,
            // and 5 stays 5. A second call therefore changes nothing.
            preLoadDataLimit = preLoadDataLimit / 2 * 2 + 1;
        }
        if (screenshotElementList.Count > 0)
            return;

        elementTemplate.Owner.SetActive(false);
        for (var i = 0; i < ViewCount; i++)
        {
            var view = World.Instantiate(elementTemplate.Owner, elementTemplate.Owner.Parent).Require<MobileScreenshotElement>();
            view.Owner.Name = "Element_" + i.ToString(AsWideAs(ViewCount), CultureInfo.InvariantCulture);
            view.emptyColor = elementEmptyColor;
            view.Transform.LocalPosition = new(i * pageDistance, 0, 0);
            view.Owner.SetActive(true);
            screenshotElementList.Add(view);
        }
    }

    /// <summary>Reads every picture that the memory limit lets stay.</summary>
    public void LoadAllSprites()
    {
        for (var i = 0; i < dataList.Count; i++)
        {
            if (MayStay(i, CurrentDataIndex))
                dataList[i].Load();
        }
    }

    public void FreshElementDatas(int targetIndex)
    {
        // The span is as wide as the number of views that Init makes, so neighbouring pages never
        // compete for one view.
        for (var page = targetIndex - preLoadCountInSidee; page <= targetIndex + preLoadCountInSidee; page++)
            Element(page)?.Load(Data(page));
        for (var i = 0; i < dataList.Count; i++)
        {
            if (!MayStay(i, targetIndex))
                dataList[i].Dispose();
        }
    }

    /// <summary>Whether a shot is within half the memory limit of a page, either way round the ring.</summary>
    public bool InPreLoadRange(int index, int showedIndex)
    {
        // With 10 shots, shot 9 seen from shot 0 is 9 ahead but only 10 - 9 = 1 behind, so under a
        // limit of 5 it is in range.
        var ahead = RepeatIndex(index - showedIndex, dataList.Count);
        return Math.Min(ahead, dataList.Count - ahead) <= (preLoadDataLimit - 1) / 2;
    }

    private bool MayStay(int index, int page) => preLoadDataLimit <= ViewCount || InPreLoadRange(index, page);

    /// <summary>
    /// Shifts views by whole rings only, so each keeps its page number modulo the count: of three
    /// views, the one at page 0 can move to page 3. Loops are used because the row may have jumped
    /// several rings at once.
    /// </summary>
    private void RecycleViews()
    {
        float reach = LimitPosition + pageDistance / 4, ring = screenshotElementList.Count * pageDistance;
        foreach (var view in screenshotElementList)
        {
            while (view.Position + PagePosition < -reach)
                view.Position += ring;
            while (view.Position + PagePosition > reach)
                view.Position -= ring;
        }
    }
}
