namespace MorningRoute.Game;

// What the level tells the player: the guide arrow, the side tasks' banners and the radio.
public sealed partial class CarParkGameRule
{
    public const string Playlist = "InGame";

    /// <summary>The arrow points at the optional targets instead of the main ones.</summary>
    public bool arrowLookOther;

    /// <summary>The songs of the playlist, in playing order.</summary>
    [SongName] public string[] MusicList = [];

    /// <summary>-1 while the radio is off.</summary>
    public int nowMuiscIndex;

    /// <summary>Whether each decided side task was done, by its number.</summary>
    public Dictionary<int, bool> TaskResults { get; } = [];

    public static Colour OptionalColour => new(1, 0, 0);

    public void ChangeToLookMain()
    {
        arrow.ChangeColor(new(0, 1, 0));
        arrowLookOther = false;
    }

    public void ChangeToLookOther()
    {
        arrow.ChangeColor(OptionalColour);
        arrowLookOther = true;
    }

    public void CompleteInGameMission(int index)
    {
        if (!Settle(index, done: true))
            return;
        ingameMission.OpenStar(index);
        uiCtrl.ShowMissionInfo(ingameMission.SucceedInfo(index), true);
        ingameMission.FreashStars();
    }

    public void FailInGameMission(int index)
    {
        if (!Settle(index, done: false))
            return;
        ingameMission.CloseStar(index);
        uiCtrl.ShowMissionInfo(ingameMission.FailInfo(index), false);
        ingameMission.FreashStars();
    }

    /// <returns>The song now playing; empty after the last one, which switches the radio off.</returns>
    public string PlayNextMuisc()
    {
        if (++nowMuiscIndex >= MusicList.Length)
        {
            AudioManager.Music.Stop();
            nowMuiscIndex = -1;
            return "";
        }

        if (nowMuiscIndex == 0)
            PlayMusic();
        AudioManager.Music.PlaySong(MusicList[nowMuiscIndex]);
        return MusicList[nowMuiscIndex];
    }

    private static void PlayMusic() => AudioManager.Music.Start(Playlist);

    // The first result stands: the step that reports a careful drive is reached after a crash too.
    private bool Settle(int task, bool done) => TaskResults.TryAdd(task, done) || TaskResults[task] == done;

    private void FreashLookTarget()
    {
        arrow.lookTarget = ingameMission.GetNearestTarget(userCar.Transform, arrowLookOther);
        if (arrowLookOther && !arrow.lookTarget.Exists())
            ChangeToLookMain();
    }
}
