/*
 * Start and every Update ask SDKManager whether promoted games have loaded for dialogType, and
 * exactly one of the two state objects is switched on to match. Releasing the pointer opens the
 * games with the button's own settings, whatever that flag says.
 */
using TovrinSystem;

namespace MorningRoute.Game;

/// <summary>A menu's more-games button, with one look while there are promoted games and another while there are none.</summary>
public sealed class MoreGameButton : Component, IReleaseHandler
{
    public bool currentTovrinFlag;
    public SceneObject? tovrinStateObject, unTovrinStateObject;

    /// <summary>Empty counts nothing.</summary>
    public string analyticsKeyWord = "";

    public bool showPublisherPage;
    public MoreGameDialogType dialogType = MoreGameDialogType.SplashMoreGameList;

    public static void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod) =>
        SDKManager.Instance.OpenMoreGames(publisherPageFlag, dialogType, keyWrod);

    public static void ToggleActive(SceneObject? item, bool flag) => TovrinDetailFillItem.SetActive(item, flag);

    public void FreshTovrinState()
    {
        // Asked again each frame, so games that finish loading while the menu is open change the
        // look without further calls.
        currentTovrinFlag = SDKManager.CheckMoreGameHadLoadTovrin(dialogType);
        SetStateObject();
    }

    public void SetStateObject()
    {
        // Both objects are set from the one flag, so they cannot both show; either may be left
        // unassigned in its field.
        ToggleActive(tovrinStateObject, currentTovrinFlag);
        ToggleActive(unTovrinStateObject, !currentTovrinFlag);
    }

    public void OnPointerUp(PointerEvent eventData) => OpenMoreGames(showPublisherPage, dialogType, analyticsKeyWord);

    protected override void Start() => FreshTovrinState();

    protected override void Update() => FreshTovrinState();
}
