/*
 * Checks the sound switches and what obeys them: toggles on a settings screen, registered sources,
 * menu music and the passengers' voices. Sources and screens are spawned from text, the switches
 * or the time freeze are changed, and the game is stepped before mute and playing states are read.
 * The mute switches are static, so a change reaches sources that know nothing of the screen.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class SoundSettingTests : GameTest
{
    /// <summary>
    /// Loops and starts on waking, so if it falls silent during a test, muting or freezing is the
    /// cause.
    /// </summary>
    private const string Hum = "SoundSource: { clip: vehicle/diesel-idle, loop: true, playOnWake: true }";

    [Fact]
    public void TogglesShowAndSaveTheSwitches()
    {
        const string Screen = """
            SoundSetting: { sound: Effects, music: Music }
            children: [{ name: Effects, rect: {}, UiToggle: {} }, { name: Music, rect: {}, UiToggle: {} }]
            """;
        var setting = Spawn(Screen).Require<SoundSetting>();
        SoundSetting.PlayMusic("Cover");
        Game.Step();
        Assert.True(setting.sound!.IsOn && setting.music!.IsOn && AudioManager.Music.IsPlaying);
        setting.music!.IsOn = false;
        Assert.False(AudioManager.Music.IsPlaying);

        Game.Restart();
        setting = Spawn(Screen).Require<SoundSetting>();
        Game.Step();
        Assert.Equal((true, false), (setting.sound!.IsOn, setting.music!.IsOn));
        // Called directly, the handler must flip the saved switch and bring the toggle into line
        // with it.
        setting.OnMusicToggle();
        Assert.True(setting.music.IsOn && !SoundSetting.MusicMuted);
    }

    [Fact]
    public void ARegisteredSourceSoundsOnlyWithEffectsOnAndTimeRunning()
    {
        var source = Spawn($"{{ {Hum}, SoundVolumeCheck: {{}} }}").Require<SoundSource>();
        // The spawned source is registered by its SoundVolumeCheck. This one has no such
        // component, so the vehicle helper must see to it.
        var engine = CarPhysicsController.CreateVehicleSoundSource(source.Owner, "Engine", 1, 9, 1, source.Clip, true, true, false);
        (bool Frozen, bool Muted)[] steps =
            [(true, false), (true, true), (true, false), (false, false), (false, true), (true, true), (false, true), (false, false)];
        // Changes one condition at a time while the other holds. The same owner freezes time three
        // times in a row at the start, yet a single unfreeze must release it.
        foreach (var (frozen, muted) in steps)
        {
            if (frozen)
                TimeManager.FreezeTime(source.Owner);
            else
                TimeManager.UnFreezeTime(source.Owner);
            if (muted != SoundSetting.MixerMuted)
                SoundSetting.MixerMuted = muted;
            Game.Step(3);
            Assert.All([source, engine], each => Assert.Equal((frozen || muted, !frozen && !muted), (each.Mute, each.IsPlaying)));
        }
    }

    [Fact]
    public void AListRegistersEachLaterChildOnce()
    {
        SoundSetting.MusicMuted = true;
        var list = Spawn("SoundSetting_SourceList: { isMusicList: true, autoDetectSelfChild: true }");
        Game.Step();
        // The source joins after the list has started, so it is muted only if the list notices new
        // children. Adding it by hand afterwards must not create a second entry.
        var source = Spawn(Hum, list).Require<SoundSource>();
        Game.Step();
        Assert.True(source.Mute);
        SoundSetting.AdditionMusicAudio([source]);
        Assert.Single(SoundSetting.additionMusicList);
    }

    [Fact]
    public void MenuMusicPlaysOnFromOneKeeperToTheNext()
    {
        Spawn("BGMStayCtrl: {}");
        Game.Run(1);
        var song = AudioManager.Instance.Owner.GetInChildren<SoundSource>()!;
        Spawn("BGMStayCtrl: {}");
        Game.Run(1);
        // Two runs of one second take an uninterrupted song past 1.5. One restarted by the second
        // keeper would be at about 1.
        Assert.True(song.Exists() && song.Time > 1.5f);
        Spawn("BGMStayCtrl: { MusicName: GIFT }");
        Game.Run(1);
        Assert.Equal((false, "GIFT"), (song.Exists(), AudioManager.Music.Playlist));
    }

    [Fact]
    public void EachDoorOpeningSwellsTheMurmurAndGivesTwoVoicesWithoutRepeats()
    {
        var crowd = Resources.Load<Template>("Sound/Passengers").Instantiate().Require<SoundsStmosphere>();
        // The first two openings use four different voices. By the third the record of used voices
        // has begun again, so it holds 2.
        foreach (var heardSoFar in new[] { 2, 4, 2 })
        {
            crowd.OpenBusDoor();
            crowd.PlayRandomGetOnSounds();
            crowd.PlayRandomGetOnSounds();
            Game.Run(3);
            Assert.Equal(heardSoFar, crowd.useGetOnBusSounds.Distinct().Count());
            // Three seconds are enough for the murmur to reach its open-door volume, and again to
            // fade to 0 after the door closes.
            Assert.Equal(crowd.doorOpenHumanSoundVolume, crowd.humanSounds.Volume, 0.01f);
        }
        crowd.CloseBusDoor();
        Game.Run(3);
        Assert.Equal(0, crowd.humanSounds.Volume, 0.01f);
    }
}
