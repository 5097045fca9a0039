namespace MorningRoute.Platform.Tweens;

/// <summary>Where each further pass of a looping tween begins.</summary>
public enum LoopKind
{
    /// <summary>At the start again.</summary>
    Restart,

    /// <summary>At the end, playing backwards, and so on by turns.</summary>
    BackAndForth,

    /// <summary>At the end, going as far again.</summary>
    Incremental,
}
