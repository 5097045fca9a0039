namespace MorningRoute.Game;

/// <summary>A person who waits, waves and walks: into the bus, out of it, or straight ahead in the school's cutscene.</summary>
public sealed partial class DancePeople : Component
{
    private const string Standing = "IdleStand", Walking = "IdleWalk", Climbing = "UphillWalk", Waving = "HandUp";
    private const float QuickFade = 0.1f;

    public Transform[] walkPoints = [];
    public int nowPoint;
    public bool walkToTarget;

    /// <summary>The person's template under "Persons/", from which they are made again when they get off.</summary>
    public string name = "";

    public float walkUpSpeed = 0.5f;
    public Vector3 newTargetPosition, forwardTargetPoisiton;
    public float detectAdvanceTime = 0.5f;
    public Vector3 currentDistanceVector;
    public LayerMask groundLayer;
    public int groundDetectOffset = 1;
    public bool isGetOn = true;
    public bool isOver;
    public float walkTime;
    public float walkForwardSpeed = 1;
    public float tranlateSpeed = 1;

    [SoundName]
    public string[] helloAudio = [], byeAudio = [];

    public bool isWalkForward;

    private Animator Animator => field ??= Owner.GetInChildren<Animator>(includeInactive: true)!;

    public void HandUp()
    {
        Animator.CrossFade(Waving, QuickFade);
        Say(helloAudio);
    }

    public void PlayByeAudio() => Say(byeAudio);

    public void PlayStand() => Animator.Play(Standing);

    public void PlayStand(float crossFadeTime) => Animator.CrossFade(Standing, crossFadeTime);

    public void PlayWalk() => Animator.CrossFade(Walking, QuickFade);

    public void WalkToForward()
    {
        isWalkForward = true;
        PlayWalk();
    }

    public void RecoverWalkFinishAnimaition()
    {
        isWalkForward = false;
        PlayStand();
    }

    public void SetSpeed() => Animator.Speed = 1;

    public void FreshName() => name = Owner.Name;

    // The first to get off is sent walking in the frame that makes them, and must not glide away standing.
    protected override void Start()
    {
        if (!walkToTarget && !isWalkForward)
            PlayStand();
    }

    protected override void Update()
    {
        if (isWalkForward)
            StepAhead();
        else if (walkToTarget)
            StepAlongPath();
    }

    // The last of several names is never drawn.
    private static void Say(string[] sounds)
    {
        if (sounds.Length > 0)
            AudioManager.Play(sounds[Dice.Range(0, sounds.Length - 1)]);
    }
}
