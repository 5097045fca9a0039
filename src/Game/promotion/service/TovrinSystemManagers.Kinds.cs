/*
 * Binds each kind's lists and types into a Kind, so that one set of methods serves all four.
 * ChooseCandidates fills the candidate lists from tovrinGames, and downloads then move games into
 * the ready lists. The public readiness and choice methods all end in Choose, which refreshes the
 * ready list before it picks. Asking is therefore not a plain read: it can change the list and
 * start downloads.
 */
namespace TovrinSystem;

// The four kinds of display. Each has the types that it needs, its candidates, and those of them whose files have come.
public sealed partial class TovrinSystemManagers
{
    public TovrinResourceType[] tovrinBannerResourceTypes = [TovrinResourceType.Icon];
    /// <summary>
    /// An empty array asks for nothing: no game is culled for its types, and every candidate counts
    /// as ready without a download.
    /// </summary>
    public TovrinResourceType[] tovrinInterstitialResourceTypes = [];
    public TovrinResourceType[] tovrinFullScreenInterstitialResourceTypes = [];
    public TovrinResourceType[] tovrinVideoResourceTypes = [];

    /// <summary>Only so many candidates of a kind start downloads; 0 or less means all.</summary>
    public int preLoadTovrinInterstitialResourceCount = 5;

    private readonly List<PromotedGame> tovrinBannerResourceReadyGames = [];
    private readonly List<PromotedGame> tovrinInterstitialGames = [], tovrinInterstitialResourceReadyGames = [];
    private readonly List<PromotedGame> tovrinFullScreenInterstitialGames = [], tovrinFullScreenInterstitialResourceReadyGames = [];
    private readonly List<PromotedGame> tovrinVideoGames = [], tovrinVideoResourceReadyGames = [];

    public delegate PromotedGame? GetTovrinGameFunc(PromotedGame? cullItem);

    /// <summary>
    /// The banner has no candidate list of its own but uses tovrinGames directly. Clearing or
    /// culling its candidates would change the main list.
    /// </summary>
    private Kind Banners => new(tovrinGames, tovrinBannerResourceReadyGames, tovrinBannerResourceTypes);

    private Kind Interstitials => new(tovrinInterstitialGames, tovrinInterstitialResourceReadyGames, tovrinInterstitialResourceTypes);

    private Kind FullScreens =>
        new(tovrinFullScreenInterstitialGames, tovrinFullScreenInterstitialResourceReadyGames, tovrinFullScreenInterstitialResourceTypes);

    private Kind Videos => new(tovrinVideoGames, tovrinVideoResourceReadyGames, tovrinVideoResourceTypes);

    /// <summary>
    /// Built anew on each read, but around the same lists, so changes made through a Kind last, and
    /// a replaced type array is picked up.
    /// </summary>
    private Kind[] Kinds => [Banners, Interstitials, FullScreens, Videos];

    public static bool ContainTargetResourceTypes(PromotedGame game, TovrinResourceType[] types) =>
        types.All(type => game.GetResource(type, true) is not null);

    public static void CullUnMatchResourceTypesGameList(List<PromotedGame> list, TovrinResourceType[] types) =>
        list.RemoveAll(game => !ContainTargetResourceTypes(game, types));

    /// <summary>
    /// A list with games answers at once. Otherwise the delegate is called, which may start
    /// downloads.
    /// </summary>
    public bool IsTovrinReady(List<PromotedGame> list, GetTovrinGameFunc getGameFunc) =>
        enableTovrin && (list.Count > 0 || getGameFunc(null) is not null);

    public bool IsTovrinBannerReady() => IsTovrinReady(Banners);

    public bool IsTovrinInterstitialReady() => IsTovrinReady(Interstitials);

    public bool IsTovrinFullScreenInterstitialReady() => IsTovrinReady(FullScreens);

    public bool IsTovrinVideoReady() => IsTovrinReady(Videos);

    public PromotedGame? GetTovrinBannerInfo(PromotedGame? cullItem) => GetTovrinBannerInfo(true, cullItem);

    /// <summary>
    /// With 8 candidates and 3 ready, the pick is one of the 3 either way. With none ready,
    /// requireReady gives null, and without it the pick is one of the 8.
    /// </summary>
    public PromotedGame? GetTovrinBannerInfo(bool requireReady, PromotedGame? cullItem) => Choose(Banners, requireReady, cullItem);

    public PromotedGame? GetTovrinInterstitialInfo(PromotedGame? cullItem) => GetTovrinInterstitialInfo(true, cullItem);

    public PromotedGame? GetTovrinInterstitialInfo(bool requireReady, PromotedGame? cullItem) =>
        Choose(Interstitials, requireReady, cullItem);

    public PromotedGame? GetTovrinFullScreenInterstitialInfo(PromotedGame? cullItem) => GetTovrinFullScreenInterstitialInfo(true, cullItem);

    public PromotedGame? GetTovrinFullScreenInterstitialInfo(bool requireReady, PromotedGame? cullItem) =>
        Choose(FullScreens, requireReady, cullItem);

    public PromotedGame? GetTovrinVideoInfo(PromotedGame? cullItem) => GetTovrinVideoInfo(true, cullItem);

    public PromotedGame? GetTovrinVideoInfo(bool requireReady, PromotedGame? cullItem) => Choose(Videos, requireReady, cullItem);

    // The facade asks every frame, so this form takes no delegate.
    private bool IsTovrinReady(Kind kind) => enableTovrin && (kind.Ready.Count > 0 || Choose(kind, true, null) is not null);

    private PromotedGame? Choose(Kind kind, bool requireReady, PromotedGame? cullItem) =>
        GetTovrinInfo(requireReady, cullItem, preLoadTovrinInterstitialResourceCount, kind.Candidates, kind.Ready, kind.Types);

    /// <summary>
    /// The lists are walked lazily. A caller may empty them on the way, but must not add a group,
    /// since that would break the enumeration.
    /// </summary>
    private IEnumerable<List<PromotedGame>> AllGameLists() => Kinds.SelectMany(kind => new[] { kind.Candidates, kind.Ready })
        .Concat(unSpeicalItemResourceReadyInfoList.Select(group => group.resourceReadyGames));

    private void ChooseCandidates()
    {
        // One flagged game is enough to shut out the unflagged: of 10 games with 2 flagged, 2 are
        // candidates; with none flagged, all 10 are.
        var candidates = tovrinGames.FindAll(game => game.interstitial) is { Count: > 0 } flagged ? flagged : tovrinGames;
        tovrinBannerResourceReadyGames.Clear();
        // Banners is left out, because clearing its candidates would empty tovrinGames while it is
        // being copied from.
        foreach (var kind in (Kind[])[Interstitials, FullScreens, Videos])
        {
            // CheckResourceReady skips its work when both lists have the same length, so old
            // entries left here could pass for current ones.
            kind.Ready.Clear();
            kind.Candidates.Clear();
            // Each kind gets its own copy, so culling by its types touches neither the other kinds
            // nor tovrinGames.
            kind.Candidates.AddRange(candidates);
            CullUnMatchResourceTypesGameList(kind.Candidates, kind.Types);
        }
    }

    /// <summary>
    /// A struct around references: making one for the check in every frame costs no heap
    /// allocation, and the lists are not copied.
    /// </summary>
    private readonly record struct Kind(List<PromotedGame> Candidates, List<PromotedGame> Ready, TovrinResourceType[] Types);
}
