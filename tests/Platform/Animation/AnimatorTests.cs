/*
 * Tests the animator's fades, passes and events, and the two components that pull a hand to a
 * goal. The constructor builds one figure with three states and an arm of three joints, and each
 * test starts a state or sets a goal, runs frames and reads where the joints are. The figure is
 * turned by 40°, so places are compared in its own coordinates through PlaceOf.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Platform.Animation;

public sealed class AnimatorTests : GameTest
{
    private readonly SceneObject figure;

    public AnimatorTests() => figure = Spawn("""
        rotation: [0, 40, 0]
        Animator:
          states:
            - { name: Rest }
            - { name: Up, trigger: Lift, tracks: [{ joint: Hips, offsets: [[0, 1, 0]] }] }
            - { name: Hop, seconds: 0.5, passes: 3, next: Rest, events: [{ at: 0, message: Count }] }
        AnimatorTestCounter: {}
        AnimatorIKControl:
          animator: .
          iKConfigures: [{ ikActive: false, targetIk: RightHand, targetTransform: Grip }]
          iKHintConfigures: [{ ikActive: true, targetIkHint: RightElbow, targetTransform: Above }]
        SetIKPosition: { animator: ., type: RightHand, offset: [0, 0.1, 0] }
        children:
          - { name: Grip, position: [0, 0, 0.5] }
          - { name: Above, position: [0, 5, 0] }
          - { name: Hips }
          - name: RightArm
            children: [{ name: RightForearm, position: [0, -0.3, 0], children: [{ name: RightHand, position: [0, -0.4, 0] }] }]
        """);

    private Animator Animator => figure.Require<Animator>();

    [Fact]
    public void AFadeThatInterruptsAnotherGoesOnFromThePoseShown()
    {
        Animator.SetTrigger("Lift");
        Game.Run(0.12f);
        // After 0.12 s the fade to Up is about halfway, so the hips are between Rest's 0 and Up's
        // 1. The new fade must start from this height and not jump to either end.
        var height = PlaceOf("Hips").Y;
        Assert.InRange(height, 0.3f, 0.7f);
        Animator.CrossFade("Rest", 1);
        Game.Step();
        Assert.Equal(height, PlaceOf("Hips").Y, 0.01f);
        Game.Run(1);
        Assert.Equal(0, PlaceOf("Hips").Y, 0.001f);
    }

    [Fact]
    public void AStateSendsItsEventOnceAPassAndHandsOverAtTheAnimatorsSpeed()
    {
        // Three passes of 0.5 s take 1.5 s, or 0.75 s at double speed. So Hop still runs at 0.7 s
        // and has handed over to Rest by 1.2 s, with one Count for each pass.
        Animator.Speed = 2;
        Animator.Play("Hop");
        Game.Run(0.7f);
        Assert.Equal("Hop", Animator.State);
        Game.Run(0.5f);
        Assert.Equal(("Rest", 3), (Animator.State, figure.Require<AnimatorTestCounter>().count));
    }

    /// <summary>
    /// The arm is 0.3 + 0.4 = 0.7 long. A goal at 0.5 makes a right-angled triangle, with the elbow
    /// 0.3 × 0.4 / 0.5 = 0.24 high; a goal at 3 is out of reach, so the arm is stretched to 0.7
    /// with a level elbow.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.24f)]
    [InlineData(3, 0.7f, 0)]
    public void AHandReachesItsGoalWithTheElbowTowardsTheHintAndIsThenReleased(float distance, float reached, float elbowHeight)
    {
        figure.Find("Grip")!.Transform.LocalPosition = new Vector3(0, 0, distance);
        var record = figure.Require<AnimatorIKControl>().iKConfigures[0];
        record.ikActive = true;
        Game.Step();
        Assert.InRange(Vector3.Distance(PlaceOf("RightHand"), new Vector3(0, 0, reached)), 0, 0.001f);
        Assert.Equal(elbowHeight, PlaceOf("RightForearm").Y, 0.001f);
        // The record stays active, but without a target the hand is let go and hangs 0.7 down
        // again.
        record.targetTransform = null;
        Game.Step();
        Assert.Equal(-0.7f, PlaceOf("RightHand").Y, 0.001f);
    }

    [Fact]
    public void APulledHandEasesInAnewEachTimeItIsEnabled()
    {
        var pull = figure.Require<SetIKPosition>();
        pull.target = figure.Find("Grip")!.Transform;
        Game.Run(0.6f);
        Assert.InRange(Vector3.Distance(PlaceOf("RightHand"), new Vector3(0, 0.1f, 0.5f)), 0, 0.001f);
        pull.IsEnabled = false;
        pull.IsEnabled = true;
        // Half of the way to z = 0.5 after 0.25 s shows that the pull began again from nothing;
        // otherwise the hand would already be at its goal.
        Game.Run(0.25f);
        Assert.Equal(0.25f, PlaceOf("RightHand").Z, 0.02f);
    }

    /// <summary>
    /// Takes the first object of that name in the figure's tree and throws if there is none.
    /// </summary>
    private Vector3 PlaceOf(string joint) =>
        figure.Transform.ToLocal(figure.Subtree().First(each => each.Name == joint).Transform.Position);
}

public sealed class AnimatorTestCounter : Component
{
    public int count;

    /// <summary>
    /// Called by name through the Count message in Hop's events, so the two names must match.
    /// </summary>
    private void Count() => count++;
}
