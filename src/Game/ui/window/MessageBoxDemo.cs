/*
 * Drives the message box and the confirm dialog with fixed texts. Callbacks given to the box end
 * in ShowMessage, which refills that same box with a tip, because pressing a button does not close
 * it. Confirm instead hands the dialog this object and two method names, and the answer arrives as
 * a message.
 */
namespace MorningRoute.Game;

/// <summary>Shows each form of the <see cref="MessageBox"/> in the test scene.</summary>
public sealed class MessageBoxDemo : Component
{
    private const string Acknowledge = "Get it";

    public void ShowOkTip() => MessageBox.ShowTip("this is a tip!", Acknowledge, () => ShowMessage("You click Ok"));

    public void ShowYesNo() => MessageBox.ShowYesNoDialog(
        "Do you want to have a test!", "Yes", () => ShowMessage("You click Yes"), "No", () => ShowMessage("You click No"));

    public void ShowOption() => MessageBox.ShowOptions(
        "Which one would you choose?", "Die", () => ShowMessage("You choose Die"), "Live", () => ShowMessage("You choose Live"),
        () => ShowMessage("You just give up!"));

    /// <summary>
    /// Passes no action, so pressing the tip's button does nothing and the box stays up until Close
    /// runs.
    /// </summary>
    public void ShowMessage(string text) => MessageBox.ShowTip(text, Acknowledge);

    public void Close() => MessageBox.Instance().CloseMessageBox();

    public void ShowRating() => MessageBox.ShowRatepanel("Morning Route");

    /// <summary>Asks through the confirm dialog, and shows the answer in the box.</summary>
    public void Confirm() =>
        InfoWindowsCtrl.AddInfo(Owner, InfoWindowsCtrl.notEnoughMoney, nameof(AnsweredYes), false, nameof(AnsweredNo), "300 coins short");

    private void AnsweredYes() => ShowMessage("You click Yes");

    private void AnsweredNo() => ShowMessage("You click No");
}
