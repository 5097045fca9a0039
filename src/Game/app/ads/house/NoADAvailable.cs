namespace MorningRoute.Game;

/// <summary>For the button that stands in for an advert's while there is none.</summary>
public sealed class NoADAvailable : Component
{
    public void OnClick() => InfoWindowsCtrl.AddInfo(Owner, "Please check your internet connection", "", true, "", "");
}
