namespace MorningRoute.Game;

/// <summary>Plays the states of an animator, to be looked at.</summary>
public sealed class AnimatorStatePreview : Component
{
    public List<string> stateList = [];
    public List<AnimationClip> animationClips = [];
    public Animator? targetAnimator;
    public float crossfadeTime = 0.5f;

    /// <summary>Nothing is ever selected in a running game.</summary>
    public static List<T> GetSelectedTypeObject<T>() => [];

    public void PlayState(string stateName) => targetAnimator.OrNull()?.Play(stateName);

    /// <param name="transitionDuration">As a share of the new state's length.</param>
    public void CrossState(string stateName, float transitionDuration) => targetAnimator.OrNull()?.CrossFade(
        stateName, transitionDuration * (targetAnimator!.States.Find(state => state.name == stateName)?.seconds ?? 0));

    internal static string GetFileName(string source) => source[(source.LastIndexOf(source.Contains('/') ? '/' : '\\') + 1)..];
}
