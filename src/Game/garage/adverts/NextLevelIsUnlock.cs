namespace MorningRoute.Game;

/// <summary>Hides a skip-level button unless there is a locked level to skip to.</summary>
public sealed class NextLevelIsUnlock : Component
{
    public void CheckShow() => Owner.SetActive(Main.Sington().CanShowSkipLevelButton());

    protected override void Start() => CheckShow();
}
