namespace MorningRoute.Platform.Animation;

/// <summary>One state of an animator: a cycle of movement, and what leads into it and out of it.</summary>
public sealed class AnimationClip : IResource
{
    public string name = "";

    /// <summary>The length of one pass.</summary>
    public float seconds = 1;

    /// <summary>The state that follows after <see cref="passes"/>; without one the cycle never ends.</summary>
    public string next = "";

    public int passes = 1;

    /// <summary>The trigger that cross-fades to this state from any other.</summary>
    public string trigger = "";

    /// <summary>Whether it begins at a random moment, so that a crowd does not move as one.</summary>
    public bool startsAnywhere;

    public List<JointTrack> tracks = [];
    public List<AnimationEvent> events = [];
}

/// <summary>A message that the animator sends to its own object at one moment of every pass.</summary>
public sealed class AnimationEvent
{
    /// <summary>The part of the pass that has gone by, from 0 up to 1.</summary>
    public float at;

    public string message = "";
}
