namespace MorningRoute.Game;

/// <summary>
/// A message with one, two or three buttons, or a request for a rating. A button runs the caller's action and leaves the box open:
/// closing it is the caller's business.
/// </summary>
public sealed class MessageBox : Component
{
    private static MessageBox? _instance;

    [Required] public UiText messageText = null!, rateText = null!;
    [Required] public UiButton okButton = null!, yesButton = null!, noButton = null!, cancelButton = null!;
    [Required] public UiText okButtonText = null!, yesButtonText = null!, noButtonText = null!;
    [Required] public SceneObject messageBoxRoot = null!, starRoot = null!;

    private Action? okAction, yesAction, noAction, cancelAction;

    /// <summary>Whether a box is on the screen; asking does not create one.</summary>
    public static bool IsOpen => _instance.Exists() && _instance.Owner.IsActive;

    public static MessageBox Instance() => Service.FindOrMake(ref _instance, "MessageBox", persistent: false);

    public static void ShowTip(string message, string ok, Action? okCallBackAction = null) =>
        Instance().Show(message, ok, okCallBackAction, "", null, null);

    public static void ShowYesNoDialog(string message, string yes, Action? yesCallBackAction, string no, Action? noCallBackAction) =>
        Instance().Show(message, yes, yesCallBackAction, no, noCallBackAction, null);

    public static void ShowOptions(
        string message, string option1, Action? option1CallBackAction, string option2, Action? option2CallBackAction,
        Action? cancelCallBackAction) =>
        Instance().Show(message, option1, option1CallBackAction, option2, option2CallBackAction, cancelCallBackAction);

    public static void ShowRatepanel(string ratestring)
    {
        var box = Instance();
        box.rateText.Text = "Show your love by giving " + ratestring + " 5 stars! Or tell us what do you think.";
        box.messageBoxRoot.SetActive(false);
        box.starRoot.SetActive(true);
    }

    /// <summary>Destroys the box. It is switched off first, so that a message shown in the same frame gets a new one.</summary>
    public void CloseMessageBox()
    {
        Owner.SetActive(false);
        Owner.Destroy();
        _instance = null;
    }

    public void OnButtonClick(UiButton button)
    {
        var action = button == okButton ? okAction : button == yesButton ? yesAction : button == noButton ? noAction
            : button == cancelButton ? cancelAction : null;
        action?.Invoke();
    }

    private static void Offer(UiButton button, UiText label, string? text)
    {
        button.Owner.SetActive(text is not null);
        label.Text = text ?? "";
    }

    private void Show(string message, string first, Action? firstAction, string? second, Action? secondAction, Action? cancel)
    {
        var isTip = string.IsNullOrEmpty(second);
        messageText.Text = message;
        okAction = isTip ? firstAction : null;
        (yesAction, noAction) = isTip ? (null, null) : (firstAction, secondAction);
        cancelAction = cancel;
        Offer(okButton, okButtonText, isTip ? first : null);
        Offer(yesButton, yesButtonText, isTip ? null : first);
        Offer(noButton, noButtonText, isTip ? null : second);
        cancelButton.Owner.SetActive(cancel is not null);
        Owner.SetActive(true);
    }
}
