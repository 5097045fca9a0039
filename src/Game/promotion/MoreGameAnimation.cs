using TovrinSystem;

namespace MorningRoute.Game;

/// <summary>Makes the more-games button catch the eye from time to time, while the panel of games is ready.</summary>
public sealed class MoreGameAnimation : Component
{
    private const float LoopingPlayTime = 0.5f;

    [Required] public SceneObject hasObject = null!;
    public SceneObject? noObject;

    /// <summary>The real seconds between two plays.</summary>
    public float timeDuration;

    [Required] public UiAnimation frameAnimation = null!;

    /// <summary>Played after each animation.</summary>
    [TweenName] public string uitweenname = "moreGamesShake";

    private float timer;
    private bool isPlaying;

    public void EndPlayAnimation()
    {
        (isPlaying, timer) = (false, 0);
        UITween.ShowTween(uitweenname);
    }

    protected override void Start() => timer = timeDuration;

    protected override void Update()
    {
        var isReady = TovrinMoreGamesList.Instance.readyToShow;
        hasObject.SetActive(isReady);
        noObject?.SetActive(!isReady);
        if (!isReady || (timer += Clock.RealDelta) <= timeDuration || isPlaying)
            return;

        isPlaying = true;
        var loops = frameAnimation.loop != 0;
        frameAnimation.PlayOnce(loops ? null : EndPlayAnimation, finishShow: true);
        if (loops)
            this.TweenAfter(LoopingPlayTime, EndPlayAnimation);
    }
}
