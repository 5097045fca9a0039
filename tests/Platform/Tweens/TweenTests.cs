/*
 * Checks tweens through one number and one count of completions, which the tests read after
 * running the game for a set time. Move makes most of the tweens and names the test object as
 * their owner. Expected values follow from the time played, the ease and the loop, so a change to
 * a default shows up here as a wrong number.
 */
namespace MorningRoute.Tests.Platform.Tweens;

public sealed class TweenTests : GameTest
{
    private float number;
    private int completions;

    [Fact]
    public void ByDefaultATweenEasesOutOnGameTimeAndADelayedCallRunsOnRealTime()
    {
        Move(100, 1);
        Tween.After(0, () => completions++);
        Assert.Equal(0, completions);

        // With game time stopped, a second of running leaves the tween at 0 but lets the delayed
        // call through. At half speed the next second plays half the tween, and easing out gives 1
        // - 0.5² = 0.75 of 100.
        Clock.Scale = 0;
        Game.Run(1);
        Assert.Equal((0, 1), (number, completions));

        Clock.Scale = 0.5f;
        Game.Run(1);
        Assert.Equal(75, number, 0.1f);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 12.5f, 20)]
    [InlineData(LoopKind.BackAndForth, 17.5f, 10)]
    [InlineData(LoopKind.Incremental, 22.5f, 30)]
    public void ARelativeLoopStartsFromTheValueAfterItsDelayAndCompletesOnce(LoopKind kind, float inSecondPass, float atEnd)
    {
        Move(10, 1).Eased(Ease.Linear).Relative().Delayed(0.5f).Looped(2, kind).Then(() => completions++);
        Game.Run(0.25f);
        // Set during the delay, this must become the start. At 1.75 seconds the tween is a quarter
        // into its second pass: 10 + 2.5 on restart, 20 - 2.5 going back, 20 + 2.5 when passes add
        // up.
        number = 10;

        Game.Run(1.5f);
        Assert.Equal(inSecondPass, number, 0.01f);
        Game.Run(2);
        Assert.Equal((atEnd, 1), (number, completions));
    }

    [Fact]
    public void ASequenceSkipsNoMemberInALongFrame()
    {
        List<float> reached = [];
        Tween.Sequence().Add(Move(1, 0.01f).Then(() => reached.Add(number))).AddPause(0.02f)
            .Add(Move(2, 0.01f).Relative().Then(() => reached.Add(number))).Then(() => reached.Add(-1));

        // A frame now lasts 0.1 seconds and the whole sequence 0.04, so its members all fall
        // within one frame. The relative member must still start from the 1 that the first
        // reached, giving 3.
        Game.FramesPerSecond = 10;
        Game.Step(2);
        Assert.Equal([1, 3, -1], reached);
    }

    [Fact]
    public void KillingFindsOwnersAndIdsAndCompletesOnlyWhenAsked()
    {
        Move(5, 1).WithId("roll").Then(() => completions++);
        Tween.KillAll("roll", complete: true);
        Assert.Equal((5, 1), (number, completions));

        Move(9, 1).Then(() => completions++);
        // Found by owner and not asked to complete, this tween leaves the number at 5 and its
        // callback uncalled.
        Tween.KillAll(this);
        Game.Run(2);
        Assert.Equal((5, 1), (number, completions));
    }

    [Fact]
    public void ACallbackMayClearEverythingAndStartAnew()
    {
        Tween.After(0.1f, () =>
        {
            // Both calls fall due together. Clearing from inside the first must drop the second,
            // yet keep the tween that is started afterwards.
            Tween.Clear();
            Move(7, 0.1f);
        });
        Tween.After(0.1f, () => completions++);
        Game.Run(1);
        Assert.Equal((7, 0), (number, completions));
    }

    [Fact]
    public void TweensPlayOnInactiveObjectsAndEndQuietlyWithDestroyedOnes()
    {
        SceneObject sleeper = Spawn("active: false"), doomed = Spawn("name: doomed");
        sleeper.Transform.TweenScale(new Vector3(2), 0.5f);
        doomed.Transform.TweenScale(new Vector3(2), 0.5f).Then(() => completions++);
        doomed.Destroy();

        Game.Run(1);
        Assert.Equal((new Vector3(2), 0), (sleeper.Transform.LocalScale, completions));
    }

    [Fact]
    public void AnglesTakeTheShortWayAndAShakeEndsWhereItBegan()
    {
        var thing = Spawn("{ position: [1, 2, 3], rotation: [0, 350, 0] }").Transform;
        thing.TweenLocalAngles(new Vector3(0, 30, 0), 1).Eased(Ease.Linear);
        thing.ShakePosition(1, strength: 2);

        Game.Run(0.5f);
        // From 350 to 30 the short way is 40 degrees upwards, so halfway is 370, which is 10.
        Assert.Equal(10, thing.LocalEuler.Y, 0.1f);
        Assert.InRange(Vector3.Distance(thing.LocalPosition, new(1, 2, 3)), 0.01f, 2);
        Game.Run(0.5f);
        Assert.Equal(new Vector3(1, 2, 3), thing.LocalPosition);
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A step of a thousandth may change the value by less than 0.05, which allows steep
            // eases but no break.
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void ACurveIsTheCubicOfItsSlopesAndLevelBeyondItsKeys()
    {
        // The keys of y = x³ from 1 to 2.
        var curve = FieldReader.Detached.Read<Curve>(YamlFile.Parse("keys: [[1, 1, 3, 3], [2, 8, 12, 12]]", "test")["keys"]!);
        // 0 and 9 lie outside the keys and take the values of the nearest ones; 1.5³ is 3.375.
        Assert.Equal([1, 3.375f, 8], new[] { 0, 1.5f, 9 }.Select(curve.Evaluate));
    }

    private Tween Move(float to, float seconds) => Tween.Value(this, () => number, value => number = value, to, seconds);
}
