namespace MorningRoute.Game;

public sealed partial class RatemeLevelHandler
{
    private Action? onCloseCallBack;

    /// <summary>
    /// Notes a win and prompts if it is time. Either way <paramref name="callBack"/> runs once, when nothing is left to answer.
    /// </summary>
    public void CompleteLevel(string levelId, Action? callBack)
    {
        CompleteLevelWithoutDialog(levelId);
        onCloseCallBack = callBack;
        if (onlyShowDiaglogAfterGameCompleteMenu)
            ShowRatemeDialogWithCheck(callBack);
        else
            OnRatemeDialogClose();
    }

    /// <param name="callBack">Not used: the continuation is the one given with the win.</param>
    public void ShowRatemeDialogWithCheck(Action? callBack)
    {
        Log.Info($"ShowRateMeDialogWithCheck : {sceneChangeFlagWhileDelay} canShowDialgoNow : {canShowDialgoNow} --> {Clock.Time}");
        if (!sceneChangeFlagWhileDelay && canShowDialgoNow)
            ShowRatemeDialog();
        else
            OnRatemeDialogClose();
    }

    public void ShowRatemeDialog()
    {
        OnShowRateMe();
        if (hasTwoLevel)
            Ask($"Are you enjoying {Product.Name} ?", () => MessageBox.ShowRatepanel(Product.Name));
        else
            Ask("Would you like to rate us?", RateNow);
    }

    public void OnRatemeDialogClose()
    {
        Log.Info($"OnRatemeDialogClose : {Clock.Time}");
        Interlocked.Exchange(ref onCloseCallBack, null)?.Invoke();
    }

    /// <summary>Ends the prompt and closes its box.</summary>
    public void Dismiss()
    {
        OnRatemeDialogClose();
        MessageBox.Instance().CloseMessageBox();
    }

    private void Ask(string question, Action yes) => MessageBox.ShowYesNoDialog(question, "Yes", yes, "No", Dismiss);

    private void RateNow()
    {
        Dismiss();
        SDKManager.Instance.ShowGameRatePage();
    }

    private void SceneLoaded(string scene)
    {
        sceneChangeFlagWhileDelay = true;
        if (onlyShowDiaglogAfterGameCompleteMenu || !canShowDialgoNow)
            return;
        canShowDialgoNow = false;
        ShowRatemeDialog();
    }
}
