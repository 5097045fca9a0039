/*
 * Checks the order and timing of what happens to objects during their lives: waking, starting,
 * copying, messages, reparenting, waits, input and destruction. Spawn wakes active objects at
 * once, while Start and Update come with Game.Step or Game.Run. Probes write callbacks to a static
 * diary, which the Diary helper reads and empties, so successive checks see just the entries in
 * between.
 */
namespace MorningRoute.Tests.Platform.Scenes;

public sealed class LifecycleTests : GameTest
{
    [Fact]
    public void EveryWakePrecedesEveryStartInRunOrderThenHierarchyOrder()
    {
        var a = Spawn("{ name: a, Probe: {}, children: [{ name: b, EarlyProbe: {} }, { name: c, active: false, Probe: {} }] }");
        // EarlyProbe's run order of -1 puts the child b ahead of its parent a. The inactive c is
        // silent.
        Assert.Equal("b wake, b on, a wake, a on", Diary());

        a.Require<Probe>().OnStart = () => a.Find("c")!.SetActive(true);
        a.Find("c")!.Require<Probe>().OnUpdate = () => Probe.Diary.Add("c update");
        Game.Step();
        // Switched on during a's start, c still wakes, starts and updates within the same frame.
        Assert.Equal("b start, a start, c wake, c on, c start, c update", Diary());
    }

    [Fact]
    public void DestructionWaitsForTheFramesEndAndDisablesFirst()
    {
        var a = Spawn("{ name: a, children: [{ name: b, Probe: {} }] }");
        var probe = a.GetInChildren<Probe>()!;
        Game.Step();
        // Throws away the entries from waking and starting, so the next reading holds the
        // destruction alone.
        Diary();

        a.Destroy();
        Assert.True(probe.Exists());
        Game.Step();
        Assert.Equal("b off, b gone", Diary());
        Assert.False(probe.Exists());
        Assert.Null(World.Find("b"));
    }

    [Fact]
    public void ACopyRemapsInnerReferencesSharesOuterOnesAndOwnsItsRecords()
    {
        var root = Spawn("""
            children:
              - { name: outer, Probe: {} }
              - name: original
                Probe: { other: outer, links: [[inner, 2]], counted: ["inner:Probe.Count"] }
                children: [{ name: inner, Probe: {} }]
            """);
        var copy = World.Instantiate(root.Find("original")!).Require<Probe>();
        copy.counted.Raise(5);

        Assert.Same(root.Find("outer"), copy.other!.Owner);
        Assert.Equal(new Probe.Link(copy.Owner.Find("inner")!, 2), copy.links.Single());
        // The listener has no fixed argument in the content, so the raised 5 arrives, and it
        // arrives at the copy's inner object alone.
        Assert.Equal((5, 0), (copy.Owner.Find("inner")!.Require<Probe>().number, root.Find("original/inner")!.Require<Probe>().number));
    }

    [Fact]
    public void AMessagePicksThePrivateOverloadThatFitsItsArgument()
    {
        var target = Spawn("{ Probe: {}, EarlyProbe: {} }");
        target.Send("Count", 10);
        target.Send("Count", "no number");
        // The 10 goes to Count(int); a string does not fit that, so the parameterless Count adds
        // 1, making 11. EarlyProbe gets there too, though the methods are private to its base
        // class.
        Assert.All(target.GetAll<Probe>(), probe => Assert.Equal(11, probe.number));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndRefusesACycle()
    {
        var parent = Spawn("{ position: [1, 2, 3], rotation: [0, 90, 0], scale: 2 }");
        var child = Spawn("{ position: [5, 2, 3] }");
        child.SetParent(parent);
        // This would close a loop; it is ignored without an exception.
        parent.SetParent(child);

        Assert.Null(parent.Parent);
        // The child is 4 away along world x, which is the turned parent's forward axis. Halved by
        // the scale of 2, that is (0, 0, 2).
        Assert.InRange(Vector3.Distance(new(0, 0, 2), child.Transform.LocalPosition), 0, 1e-5);
        Assert.Equal(new Vector3(0.5f), child.Transform.LocalScale);
    }

    [Fact]
    public void AFaultyCallbackFailsTheFrameOnlyAfterTheOthersHaveRun()
    {
        // Spawned first, so that its exception comes before the other probe's turn.
        Spawn("{ name: faulty, Probe: {} }").Require<Probe>().OnUpdate = () => throw new InvalidDataException();
        var sound = Spawn("Probe: {}").Require<Probe>();
        sound.OnUpdate = () => sound.number++;

        Assert.Contains("faulty", Assert.Throws<InvalidOperationException>(() => Game.Step()).Message);
        Assert.Equal(1, sound.number);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealWaitsGoOn()
    {
        var probe = Spawn("Probe: {}").Require<Probe>();
        Clock.Scale = 0;
        probe.CallEvery("Count", 0, 1);
        probe.StartRoutine(Steps());
        // A routine runs up to its first wait inside StartRoutine, before a frame has passed.
        Assert.Equal("at once", probe.text);

        Game.Run(3);
        Assert.Equal(("real", 0), (probe.text, probe.number));
        Clock.Scale = 0.5f;
        Game.Run(3);
        // Three seconds at half speed are 1.5 game seconds: Count fires at 0 and at 1, and the
        // routine gets past its one-second wait.
        Assert.Equal(("game", 2), (probe.text, probe.number));

        probe.DestroyNow();
        // Enough time for the last wait and further counts to run out, had they outlived the
        // probe.
        Game.Run(5);
        Assert.Equal(("game", 2), (probe.text, probe.number));

        IEnumerable<Wait> Steps()
        {
            probe.text = "at once";
            yield return Wait.RealSeconds(1);
            probe.text = "real";
            yield return Wait.Seconds(1);
            probe.text = "game";
            yield return Wait.Seconds(1);
            probe.text = "too late";
        }
    }

    [Fact]
    public void AnInstantPressIsHeldForAFrame()
    {
        // Both changes arrive before a frame has run. The press shows in the first frame and the
        // release is put off to the second.
        Devices.SetKey(Key.P, true);
        Devices.SetKey(Key.P, false);
        Game.Step();
        Assert.True(Keyboard.WasPressed(Key.P) && Keyboard.IsHeld(Key.P));
        Game.Step();
        Assert.True(Keyboard.WasReleased(Key.P));
    }

    /// <summary>
    /// The last case looks straight down, where yaw and roll turn about the same axis and are
    /// hardest to tell apart.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 350)]
    [InlineData(300, 0, 0)]
    [InlineData(90, 45, 0)]
    public void EulerAnglesReadBack(float pitch, float yaw, float roll)
    {
        var rotation = Rotations.Euler(pitch, yaw, roll);
        Assert.InRange(Vector3.Distance(new(pitch, yaw, roll), rotation.ToEuler()), 0, 0.05);
        // A positive pitch tilts the view down: at 90 degrees, forward has y = -1.
        Assert.Equal(-MathF.Sin(pitch * Scalar.ToRadians), Vectors.Forward.Rotated(rotation).Y, 1e-4);
        Assert.InRange(Rotations.Angle(rotation, Rotations.Look(Vectors.Forward.Rotated(rotation), Vectors.Up.Rotated(rotation))), 0, 0.1);
    }

    private static string Diary()
    {
        var entries = string.Join(", ", Probe.Diary);
        Probe.Diary.Clear();
        return entries;
    }
}
