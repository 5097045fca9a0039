/*
 * Tests the AudioManager's delays, groups, volume and playlists, and the content check for sound
 * names. Where the sound itself matters, Listen runs frames and collects the mix, whose peak shows
 * whether anything is heard; elsewhere the tests ask the manager or the player for its state.
 */
using MorningRoute.Workshop.Check;

namespace MorningRoute.Tests.Platform.Audio;

public sealed class AudioManagerTests : MixingTest
{
    private static MusicPlayer Music => AudioManager.Music;

    [Fact]
    public void ASoundWaitsForItsDelayFollowsTheMasterVolumeAndLeavesNothingBehind()
    {
        var source = AudioManager.Play("TruckSiren", 1, delay: 0.3f);
        Assert.Equal(Vector2.Zero, Peak(Listen(0.25f)));
        // This stretch runs from 0.25 to 0.45 s and so takes in the start at 0.3 s.
        Assert.True(Peak(Listen(0.2f)).X > 0.2f);
        AudioManager.EffectsVolume = 0;
        // The first 500 samples are left out, which gives the volume time to sink to silence.
        Assert.Equal(Vector2.Zero, Peak(Listen(1)[500..]));
        Assert.False(source.Exists());
    }

    [Fact]
    public void AGroupKeepsToItsLimitAndFadesAsAWhole()
    {
        var crashes = Enumerable.Range(0, 3).Select(_ => AudioManager.Play("DefaultCarImpact1")!).ToList();
        // The group lets two sounds play at once, so the third start ends the oldest.
        Assert.Equal([false, true, true], crashes.Select(crash => crash.IsPlaying));
        AudioManager.Play("Water_OceanLoop");
        AudioManager.FadeOut("Water_OceanLoop", 1);
        // The fade takes 1 s: the loop still counts as playing at 0.9 s and has stopped by 1.1 s.
        Game.Run(0.9f);
        Assert.True(AudioManager.IsPlaying("Water_OceanLoop"));
        Game.Run(0.2f);
        Assert.False(AudioManager.IsPlaying("Water_OceanLoop"));
    }

    [Fact]
    public void APlaylistMovesOnButAChosenSongRepeats()
    {
        (Mixer.Current, Game.FramesPerSecond) = (null, 10);
        Music.Start("InGame");
        // With 10 frames a second and no mixer, 100 s take just 1000 frames. That is long enough
        // for the playlist to move on, and for a chosen song to show that it stays.
        Game.Run(100);
        Assert.Equal(("InGame", "Harbour Lights"), (Music.Playlist, Music.Song));
        Music.PlaySong("Hay Bale Hop");
        Game.Run(100);
        Assert.Equal((true, "Hay Bale Hop"), (Music.IsPlaying, Music.Song));
        AudioManager.StopEverything();
        Assert.Equal((false, ""), (Music.IsPlaying, Music.Playlist));
    }

    [Fact]
    public void CheckNamesASoundOrPlaylistThatDoesNotExist()
    {
        var content = new LoadedContent();
        content.Trees["wrong"] = Template.FromText("{ SceneSoundPlay: { soundName: Cover }, BGMStayCtrl: { MusicName: Covre } }").Root;
        // Each entry must match one problem, in this order, so a third problem would fail the test
        // as well.
        Assert.Collection(
            new SoundNamesRule().Problems(content),
            problem => Assert.EndsWith("there is no sound 'Cover'", problem),
            problem => Assert.EndsWith("there is no playlist 'Covre'", problem));
    }
}
