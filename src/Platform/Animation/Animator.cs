/*
 * Keeps the playing clip's progress in passesDone and turns it into joint poses. Each LateUpdate
 * advances the clip, which samples its tracks into the joints' Wanted poses, then shows them with
 * what remains of the fade, and lastly bends the limbs to their goals. Every change of state goes
 * through CrossFade.
 */
namespace MorningRoute.Platform.Animation;

/// <summary>Poses the named joints below its object from one state at a time, in game time. The first state plays by itself.</summary>
public sealed partial class Animator : Component
{
    private const float DefaultFade = 0.25f;

    private readonly Dictionary<string, AnimatedJoint?> joints = [];
    private AnimationClip? state;
    /// <summary>
    /// The passes count with their fraction: 2.5 is halfway through the third.
    /// </summary>
    private float passesDone, fadeLeft, fadeSeconds;

    [Authored]
    public List<AnimationClip> States { get; set; } = [];

    [Authored]
    public float Speed { get; set; } = 1;

    /// <summary>The name of the state that is playing or being faded to.</summary>
    public string State => state?.name ?? "";

    public void Play(string stateName) => CrossFade(stateName, 0);

    public void CrossFade(string stateName, float seconds)
    {
        if (States.Find(each => each.name == stateName) is not { } found)
        {
            Log.Error($"{Owner.Name} has no animator state \"{stateName}\".");
            return;
        }
        (state, fadeLeft, fadeSeconds) = (found, seconds, seconds);
        // Half of the passes are always left to play.
        passesDone = found.startsAnywhere ? Dice.Range(0f, MathF.Max(1, found.passes / 2f)) : 0;
        // BeginFade measures the gap from the shown pose to Wanted, so the new pose must be
        // sampled first.
        Sample(found);
        foreach (var joint in joints.Values)
            joint?.BeginFade();
    }

    public void SetTrigger(string trigger)
    {
        if (States.Find(each => each.trigger == trigger) is { } found)
            CrossFade(found.name, DefaultFade);
        else
            Log.Error($"{Owner.Name} has no animator trigger \"{trigger}\".");
    }

    protected override void LateUpdate()
    {
        if (state is null && States.Count > 0)
            Play(States[0].name);
        if (state is not null)
            Advance(state, Clock.Delta * Speed);
        var gapShare = fadeLeft > 0 ? Scalar.SmoothStep(0, 1, fadeLeft / fadeSeconds) : 0;
        foreach (var joint in joints.Values)
            joint?.Show(gapShare);
        Reach();
    }

    private void Advance(AnimationClip clip, float seconds)
    {
        var before = passesDone;
        // A clip with a successor stops at its last pass, so a long frame sends no events from
        // beyond it.
        var after = passesDone = MathF.Min(before + seconds / clip.seconds, clip.next == "" ? float.MaxValue : clip.passes);
        fadeLeft -= seconds;
        Sample(clip);
        foreach (var moment in clip.events)
        {
            // An event at 0.25 is sent when passesDone goes from 0.2 to 0.3, as the ceilings rise
            // from 0 to 1; one at 0 is sent as the pass begins.
            if (MathF.Ceiling(before - moment.at) < MathF.Ceiling(after - moment.at))
                Owner.Send(moment.message);
        }
        // A message's handler may have changed the state already, and that choice must stand.
        if (state == clip && clip.next != "" && passesDone >= clip.passes)
            CrossFade(clip.next, DefaultFade);
    }

    private void Sample(AnimationClip clip)
    {
        // A joint without a track in this clip goes back to its rest pose.
        foreach (var joint in joints.Values)
            joint?.Wanted = default;
        foreach (var track in clip.tracks)
        {
            JointNamed(track.joint)?.Wanted = track.At(passesDone);
            if (track.mirror != "")
                JointNamed(track.mirror)?.Wanted = track.MirroredAt(passesDone);
        }
    }

    /// <summary>
    /// A null is kept too, so a missing joint is searched for and logged only once.
    /// </summary>
    private AnimatedJoint? JointNamed(string name) => joints.TryGetValue(name, out var joint) ? joint : joints[name] = Search(name);

    private AnimatedJoint? Search(string name)
    {
        if (Owner.Subtree().FirstOrDefault(each => each.Name == name) is { } found)
            return new AnimatedJoint(found.Transform);
        Log.Error($"{Owner.Name} has no joint \"{name}\".");
        return null;
    }
}
