/*
 * Checks the people who walk to and from the bus, on a small pavement with a raised floor that
 * stands in for the bus. A test places a person with Person, hands it Path or sends it straight
 * ahead, and runs the game until the person reaches a given point or state. The remaining tests
 * cover the looks, voices and dealing of the people, which need no path.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class PassengerTests : GameTest
{
    /// <summary>
    /// Built anew for each test, as xUnit makes a new instance every time, so a test may turn or
    /// move the points freely.
    /// </summary>
    private readonly SceneObject stop;

    // A pavement, and a bus floor 0.6 m higher from z = 3 on. The path ends in the bus, with the last point's x pointing on along it.
    public PassengerTests() => stop = Spawn("""
        layer: Ground
        children:
          - { name: Pavement, position: [0, -0.5, 0], BoxCollider: { size: [40, 1, 40] } }
          - { name: Floor, position: [0, 0.3, 5], BoxCollider: { size: [2, 0.6, 4] } }
          - name: Path
            children:
              - { position: [-3, 0, 0] }
              - { position: [0, 0, 0] }
              - { position: [0, 0, 2.5] }
              - { position: [0, 0.6, 4.5], rotation: [0, -90, 0] }
        """);

    /// <summary>
    /// The array is new on each call, but the transforms in it are the live ones of the scene.
    /// </summary>
    private Transform[] Path => [.. stop.Find("Path")!.Children.Select(point => point.Transform)];

    [Fact]
    public void EveryPersonKnowsTheirOwnTemplateAndCanPlayEveryState()
    {
        var names = ContentFolder.Files("resources/Persons", "*.yaml").Select(file =>
            System.IO.Path.GetFileNameWithoutExtension(file)).ToList();
        // Also keeps the loop from passing over an empty folder.
        Assert.Equal(15, names.Count);
        foreach (var name in names)
        {
            var person = Person(name, default);
            Assert.Equal(name, person.name);
            var animator = person.Require<Animator>();
            animator.States.ForEach(state => animator.Play(state.name));
        }
        Game.Step();
        // A missing part is looked for in the log, because playing an unknown state need not
        // throw.
        Assert.DoesNotContain(Game.Logged, line => line.Contains("has no", StringComparison.Ordinal));
    }

    [Fact]
    public void ABoardingChildWalksClimbsAndIsGoneInside()
    {
        var child = Person("boy (1)", new Vector3(-5, 0.4f, -1));
        child.WalkToTarget(Path);
        // No frame has run yet: WalkToTarget itself moves the child to the first point.
        Assert.InRange(Vector3.Distance(new Vector3(-3, 0, 0), child.Transform.Position), 0, 0.01f);
        Assert.True(Game.RunUntil(() => child.nowPoint == 2));
        Assert.Equal("IdleWalk", child.Require<Animator>().State);
        // nowPoint is the index of the point being walked to. The leg to point 3 rises from 0 to
        // 0.6 m, which is why the animation changes here and not before.
        Assert.True(Game.RunUntil(() => child.nowPoint == 3));
        Assert.Equal("UphillWalk", child.Require<Animator>().State);
        Assert.True(Game.RunUntil(() => !child.Owner.IsActive));
        Assert.Equal(0.6f, child.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void SomeoneAlreadyPastTheEndStaysWhereTheyAreAndTakesTheLastTwoPoints()
    {
        // The path ends at z = 4.5 and points on towards +z, so z = 6 is past its end. The child
        // is not pulled back to the first point, and heads for index 2 and then 3.
        var place = new Vector3(3, 0, 6);
        var child = Person("boy (2)", place);
        child.WalkToTarget(Path);
        Assert.Equal((2, place), (child.nowPoint, child.Transform.Position));
    }

    [Fact]
    public void AChildWhoGetsOffStepsDownAndSettlesOnTheLastPoint()
    {
        Transform[] path = [.. Enumerable.Reverse(Path)];
        // Turned away from the child's starting direction, so that the angle check below has
        // something to prove.
        path[^1].Euler = new Vector3(0, 180, 0);
        var child = Person("boy (3)", path[0].Position + Vectors.Up * 0.1f);
        // Has to be set before the walk starts, since it tells the child that this path leads out
        // of the bus.
        child.isGetOn = false;
        child.WalkToTarget(path);
        Assert.True(Game.RunUntil(() => child.isOver, 15));
        // isOver can come before the child has finished settling into place and turning.
        Game.Run(0.4f);
        Assert.InRange(Vector3.Distance(path[^1].Position, child.Transform.Position), 0, 0.01f);
        Assert.InRange(Rotations.Angle(path[^1].Rotation, child.Transform.Rotation), 0, 0.1f);
        Assert.Equal("IdleStand", child.Require<Animator>().State);
    }

    [Fact]
    public void WalkingStraightAheadFollowsTheGround()
    {
        var child = Person("boy (4)", new Vector3(0, 0, 2));
        child.WalkToForward();
        Game.Run(2);
        // Two metres in two seconds, from z = 2 to z = 4, crossing the edge of the floor at z = 3
        // and so ending 0.6 m higher.
        Assert.InRange(Vector3.Distance(new Vector3(0, 0.6f, 4), child.Transform.Position), 0, 0.03f);
    }

    [Fact]
    public void TheLastOfSeveralGreetingsIsNeverSaidAndNoneIsNoFault()
    {
        var child = Person("boy (5)", default);
        (child.helloAudio, child.byeAudio) = (["Hello_Boy", "Hello_Girl"], []);
        // An even pick between the two would miss Hello_Girl twenty times running only about once
        // in a million.
        for (var i = 0; i < 20; i++)
            child.HandUp();
        child.PlayByeAudio();
        Assert.Equal((true, false), (AudioManager.IsPlaying("Hello_Boy"), AudioManager.IsPlaying("Hello_Girl")));
    }

    [Fact]
    public void EveryChildIsDealtOnceBeforeAnyComesAgain()
    {
        var loader = Resources.Load<Template>("PeopleTemplateLoader").Instantiate().Require<PeopleTemplateLoader>();
        var dealt = Enumerable.Range(0, 20).Select(_ => loader.RandomDancePeopleTemplate()).ToList();
        // Only repeats within a round of ten count; the second round may deal the same children in
        // another order.
        Assert.All(dealt.Chunk(10), round => Assert.Equal(10, round.Distinct().Count()));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 1)]
    public void AChildGetsABagColourAndHoldsAtMostOneThing(int chance, int held)
    {
        var child = Person("boy (6)", default);
        var (hand, skin) = (child.Require<RandomObjectInHand>(), child.Require<RandomSkin>());
        // Set before the first frame, in which the child decides what to hold.
        hand.pesent = chance;
        Game.Step();
        skin.RandomSkip();
        Assert.Equal(held, hand.inHandObjects.Count(thing => thing.IsActive));
        // Exactly one of the renderer's materials may come from the list of colours, and it must
        // be the one the skin says it chose.
        Assert.Equal(skin.randomMaterial, Assert.Single(skin.targetRendererList[0].Materials.Intersect(skin.targetMaterialList)));
    }

    /// <summary>
    /// Created without rotation, so a person faces +z, which the straight walk relies on.
    /// </summary>
    private static DancePeople Person(string name, Vector3 place) =>
        Resources.Load<Template>($"Persons/{name}").Instantiate(place, Quaternion.Identity).Require<DancePeople>();
}
