using TovrinSystem;

namespace MorningRoute.Game;

/// <summary>Hides a link's button when none of the settings that could give its address is set, so that no button is dead.</summary>
public sealed class ShownWithSetting : Component
{
    public string[] anyOf = [];

    /// <summary>For a button that opens the promoted games when there are some.</summary>
    public bool orWithPromotedGames;

    protected override void Wake() => Owner.SetActive(
        anyOf.Any(setting => Settings.Text(setting).Length > 0)
        || (orWithPromotedGames && TovrinSystemManagers.Instance.hasLoadTovrinGameList));
}
