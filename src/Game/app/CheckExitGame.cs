/*
 * Opens the exit dialog when Escape is pressed or AskToQuit is called, and refuses while the last
 * dialog still exists, a loading scene is current or a more-games page is showing.
 */
using TovrinSystem;

namespace MorningRoute.Game;

/// <summary>Asks whether to leave the game when Escape is pressed.</summary>
public sealed class CheckExitGame : Component
{
    public bool showAdaBeforeDialog = true;
    public Template? exitGameTemplate;

    private SceneObject? exitGameInstance;

    /// <summary>What Escape does, for a button.</summary>
    public static void AskToQuit() => SDKManager.Instance.Owner.GetInChildren<CheckExitGame>()?.Ask();

    public void Ask()
    {
        if (exitGameInstance.Exists() || SceneLoading.GetCurrentSceneName().Contains(SceneNames.Loading))
            return;
        if (TovrinSystemManagers.Instance.InShowingTovrinMoregames || TovrinMoreGamesList.Instance.InShowingTovrinMoregameList)
            return;
        // The false lets the more-games page stand in when the network has no advert, and the true
        // allows a rewarded video as the last resort.
        if (showAdaBeforeDialog)
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(false, "", true);
        // The reference is kept so that the test at the top of Ask can find the dialog again.
        exitGameInstance = exitGameTemplate?.Instantiate() ?? throw new InvalidOperationException("There is no exit dialog template.");
        exitGameInstance.Name = nameof(ExitGame);
    }

    protected override void Update()
    {
        if (exitGameTemplate is null)
            Log.Error($"{Owner.Name} has no exit dialog template.");
        if (Keyboard.WasPressed(Key.Escape))
            Ask();
    }
}
