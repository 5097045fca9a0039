/*
 * Plays the sounds around a vehicle's door. OpenBusDoor and CloseBusDoor set the state that Update
 * follows with the murmur's volume. Opening also clears two flags, so that each opening allows one
 * round of voices for getting on and one for getting off. A round is two voices, the second after
 * a random wait.
 */
namespace MorningRoute.Game;

/// <summary>The passengers' sounds: a murmur that swells while the door is open, and voices as they get on and off.</summary>
public sealed class SoundsStmosphere : Component
{
    public static SoundsStmosphere? Instance;

    public float doorOpenHumanSoundVolume;
    public bool isDoorOpen;
    public float soundVolumeLerpSpeed;

    [Required]
    public SoundSource humanSounds = null!;

    /// <summary>The least and the most seconds between the two voices of one door opening.</summary>
    public Vector2 randomGetOnSoundInterval;

    public List<SoundSource> getOnBusSounds = [], useGetOnBusSounds = [];
    public List<SoundSource> getOffBusSounds = [], useGetOffBusSounds = [];
    public bool hasPlayGetOnSound, hasPlayGetOffSound;
    public float getOnDistanceOffset = 1, getOffDistanceOffset = 0.5f;
    public int getOnCount = 2, getOffCount = 2;

    /// <summary>
    /// When nothing is dealt, no sound is played.
    /// </summary>
    public static void PlayRandomSoundInList(List<SoundSource> freeList, List<SoundSource> usedList) =>
        Dealer.Deal(freeList, usedList).OrNull()?.Play();

    public void OpenBusDoor()
    {
        Log.Info($"OpenBusDoor{Clock.Time}");
        (hasPlayGetOnSound, hasPlayGetOffSound, isDoorOpen) = (false, false, true);
    }

    public void CloseBusDoor()
    {
        Log.Info($"CloseBusDoor{Clock.Time}");
        isDoorOpen = false;
    }

    public void PlayRandomGetOnSounds() =>
        PlayVoices(ref hasPlayGetOnSound, nameof(PlayRandomGetOnSounds), getOnBusSounds, useGetOnBusSounds);

    public void PlayRandomGetOffSounds() =>
        PlayVoices(ref hasPlayGetOffSound, nameof(PlayRandomGetOffSounds), getOffBusSounds, useGetOffBusSounds);

    /// <summary>
    /// The component that woke last is the one that Instance gives.
    /// </summary>
    protected override void Wake() => Instance = this;

    /// <summary>
    /// Each frame covers a share of the remaining distance, so the volume changes fast at first and
    /// then ever more slowly. At speed 2 and a step of 0.02 seconds, 4% of the gap is closed.
    /// </summary>
    protected override void Update() =>
        humanSounds.Volume = Scalar.Lerp(humanSounds.Volume, isDoorOpen ? doorOpenHumanSoundVolume : 0, soundVolumeLerpSpeed * Clock.Delta);

    /// <summary>
    /// The flag comes by reference, so getting on and getting off are counted apart, though both
    /// take their wait from randomGetOnSoundInterval. Closing the door does not call off the second
    /// voice.
    /// </summary>
    private void PlayVoices(ref bool played, string kind, List<SoundSource> free, List<SoundSource> used)
    {
        if (played)
            return;
        played = true;
        Log.Info($"{kind}{Clock.Time}");
        PlayRandomSoundInList(free, used);
        this.TweenAfter(Dice.Range(randomGetOnSoundInterval.X, randomGetOnSoundInterval.Y), () => PlayRandomSoundInList(free, used));
    }
}
