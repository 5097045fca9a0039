/*
 * Binds three sets of drop-down lists to one SDKBannerAdComponent. InitFoldItems shows the
 * component's current size, position and promotion option, then registers a listener for each set.
 * A change is written straight into the component's own fields through Apply, which also loads the
 * banner again. Without a bannerLoader the lists are not set up and changes do nothing.
 */
namespace MorningRoute.Game;

/// <summary>A developer's panel of drop-down lists for the placement and the promotion option of one banner component.</summary>
public sealed class SDKBannarTest : Component
{
    public SDKBannerAdComponent? bannerLoader;
    public DropDownItem[] bannerSizeTypeItemList = [];
    public DropDownItem[] positionTypeItemList = [];
    public DropDownItem[] bannerTovrinOptionTypeItemList = [];

    public void InitFoldItems()
    {
        if (!bannerLoader.Exists())
            return;
        DropDownItem.Init(bannerLoader.ShowOption.Size, bannerSizeTypeItemList);
        DropDownItem.Init(bannerLoader.ShowOption.Position, positionTypeItemList);
        DropDownItem.Init(bannerLoader.tovrinBannerOption, bannerTovrinOptionTypeItemList);
        // Listeners come after the starting values, so on the first call filling the lists cannot
        // reach the Change methods and load a banner.
        DropDownItem.AddListener(ChangeBannerSizeType, bannerSizeTypeItemList);
        DropDownItem.AddListener(ChangeLayoutPosition, positionTypeItemList);
        DropDownItem.AddListener(ChangeBannerTovrinOptionType, bannerTovrinOptionTypeItemList);
    }

    public void ChangeBannerSizeType(DropDownItem changed)
    {
        if (bannerLoader.Exists())
            Apply(changed, ref bannerLoader.ShowOption.Size, bannerSizeTypeItemList);
    }

    public void ChangeLayoutPosition(DropDownItem changed)
    {
        if (bannerLoader.Exists())
            Apply(changed, ref bannerLoader.ShowOption.Position, positionTypeItemList);
    }

    public void ChangeBannerTovrinOptionType(DropDownItem changed)
    {
        if (!bannerLoader.Exists())
            return;
        try
        {
            // The banner is closed while the old option still holds, and Apply then stores the new
            // one and loads again. If closing throws, the fault is logged and the option stays as
            // it was.
            CloseBannerAd();
            Apply(changed, ref bannerLoader.tovrinBannerOption, bannerTovrinOptionTypeItemList);
        }
        catch (Exception fault)
        {
            Log.Error(fault.Message);
        }
    }

    public void CloseBannerAd() => bannerLoader.OrNull()?.CloseBanner();

    public void ShowBannerAd() => bannerLoader.OrNull()?.LoadBannerAd();

    protected override void Start() => InitFoldItems();

    private void Apply<T>(DropDownItem changed, ref T setting, DropDownItem[] lists) where T : struct, Enum
    {
        // The ref lets the chosen value land directly in the component's field. When no value can
        // be read the lists are not refreshed, but the banner is still loaded with the setting as
        // it stands.
        if (changed.TryGetEnumValue(ref setting))
            DropDownItem.Init(setting, lists);
        ShowBannerAd();
    }
}
