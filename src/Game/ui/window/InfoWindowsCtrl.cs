namespace MorningRoute.Game;

/// <summary>
/// The confirm dialog: a question, a tip, or the choice between paying and watching an advert. There is one at a time, and it answers
/// by sending the caller's object a named message.
/// </summary>
public sealed partial class InfoWindowsCtrl : SDKComponent
{
    public const string notAdCheckinternet = "Please check your internet connection";
    public const string notEnoughMoney = "Not enough cash!\nDo you want to buy some?";

    private static InfoWindowsCtrl? sington;

    // The text and all buttons but the closing one each carry a UITween.
    [Required] public UiText info = null!;
    [Required] public UiText moneyInfo = null!;
    [Required] public UITween bgImage = null!;
    [Required] public SceneObject ok = null!, yes = null!, no = null!, closeButton = null!;
    public Transform? body;

    private SceneObject? messTarget;
    private string? messFunction, noFunction, backcall;
    private bool istip;

    /// <summary>Whether a dialog is on the screen.</summary>
    public static bool IsOpen => sington.Exists();

    /// <summary>Asks a question, or with <paramref name="isTip"/> tells something. <paramref name="iteminfo"/> is the price line.</summary>
    public static void AddInfo(
        SceneObject? target, string info, string? yesFunction = "", bool isTip = false, string? nofunction = "", string? iteminfo = "")
    {
        var dialog = Open(FinalPosition.GetFWindow(), target, info);
        (dialog.messFunction, dialog.noFunction, dialog.istip) = (yesFunction, nofunction, isTip);
        Offer([dialog.ok, dialog.yes, dialog.no], without: [dialog.watchOBJ, dialog.buyOBJ, dialog.closeButton]);
        if (!string.IsNullOrEmpty(iteminfo))
            dialog.moneyInfo.Text = iteminfo;
    }

    /// <summary>The second step of the opening, once the background has appeared.</summary>
    public void PlayButton() => info.Require<UITween>().Show();

    /// <summary>The third step, once the text has appeared.</summary>
    public void PlayButton2()
    {
        foreach (var button in istip ? [ok] : new[] { buyOBJ, watchOBJ, yes, no })
            button.Require<UITween>().Show();
    }

    public void OnYes() => Answer(messFunction);

    public void OnNo() => Answer(noFunction);

    public void Close() => Answer(backcall);

    private static InfoWindowsCtrl Open(Transform? anchor, SceneObject? target, string text)
    {
        sington.OrNull()?.Owner.Destroy();
        if (!anchor.Exists())
            Log.Error("This scene has no FWindow to show a dialog under.");

        sington = Resources.Load<Template>("Dialog").Instantiate(anchor?.Owner).Require<InfoWindowsCtrl>();
        sington.messTarget = target;
        sington.info.Text = text;
        sington.info.Require<UITween>().SetShow();
        sington.bgImage.Show();
        return sington;
    }

    private static void Offer(SceneObject[] buttons, SceneObject[] without)
    {
        foreach (var button in buttons)
            button.Require<UITween>().SetShow();
        without.SetActive(false);
    }

    // Destruction waits for the end of the frame, so it can be asked for first, and a handler that fails cannot leave the dialog open.
    private void Answer(string? method)
    {
        Owner.Destroy();
        Tell(method);
    }

    private void Tell(string? method)
    {
        if (!string.IsNullOrEmpty(method))
            messTarget.OrNull()?.SendRequired(method);
    }
}
