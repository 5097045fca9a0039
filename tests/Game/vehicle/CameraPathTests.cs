/*
 * Tests the scripted camera path of QzCameraTween with its segments, fades and merged curves, and
 * the showroom camera that a player turns by dragging. The path tests build a segment list, start
 * it with Play and compare position, index or elapsed time at chosen moments. The sampling and
 * merging tests need no playback and look at the computed values directly.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class CameraPathTests : GameTest
{
    [Fact]
    public void ALoopPlaysEverySegmentOfEveryPassAndTakesTheShortWayRound()
    {
        var path = Spawn("""
            QzCameraTween:
              isLoop: true
              LoopCount: 3
              animList:
                - { EndPosition: [10, 0, 0], StartRotation: [0, 350, 0], EndRotation: [0, 10, 0] }
                - { StartPosition: [0, 5, 0], EndPosition: [0, 9, 0] }
            """).Require<QzCameraTween>();
        var (starts, ends) = (0, 0);
        path.OnOver.Add(() => starts++);
        // The path must run on real time, so a stopped game clock may not hold it up.
        TimeManager.scale = 0;

        path.Play(() => ends++);
        // Refused, because the path is already playing; had it been taken, ends would rise by 100.
        path.Play(() => ends += 100);
        Game.Run(0.75f);
        // Three quarters through the first segment, x is 7.5. The yaw goes from 350 to 10 by the
        // 20 degrees through 0: 350 + 15 = 365, which is 5.
        Assert.Equal((7.5, 5.0), (Math.Round(path.Transform.Position.X, 1), Math.Round(path.Transform.Euler.Y, 1)));
        // Two segments in three passes make six seconds. At 5.75 s the end has not been reported,
        // at 6.25 s it has.
        Game.Run(5);
        Assert.Equal((1, 0), (starts, ends));
        Game.Run(0.5f);
        Assert.Equal((1, false, new Vector3(0, 9, 0)), (ends, path.isPlaying, path.Transform.Position));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1.6)]
    public void AClosingFadeCutsAtBlackOrOnceClear(bool afterClearing, double seconds)
    {
        var path = Spawn($"QzCameraTween: {{ animList: [{{ isFade: true, FadeSequence: {afterClearing} }}, {{}}] }}")
            .Require<QzCameraTween>();
        path.Play();
        Game.RunUntil(() => path.nowPlayIndex == 1);

        // The clock is read without a starting value, so nothing may run before Play.
        Assert.Equal(seconds, Clock.RealTime, 0.1);
    }

    /// <summary>
    /// A step of 0.5 samples at 0, 0.5 and 1 and then adds the end once more, giving 0, 4, 8, 8.
    /// Zero or a negative step would never advance, so only the end is returned.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new float[] { 0, 4, 8, 8 })]
    [InlineData(0, new float[] { 8 })]
    [InlineData(-1, new float[] { 8 })]
    public void SamplingEndsAtTheEnd(float precision, float[] expected) =>
        Assert.Equal(expected, new AnimationInfo { EndPosition = new Vector3(8, 0, 0) }.GetPrecision(precision).Select(sample => sample.X));

    [Fact]
    public void TheShowroomCameraFollowsADragZoomsOnceANotchAndResets()
    {
        Spawn("""
            children:
              - { from: Theme/Canvas, children: [{ name: Area, UiImage: {}, TouchArea: {} }] }
              - name: Pivot
                rotation: [20, 100, 0]
                CameraTouchCtrl: { EnabledZoom: true, touchObj: Area, cameraT: Eye }
                children: [{ name: Eye, position: [0, 0, -7] }]
            """);
        var orbit = World.Find<CameraTouchCtrl>()!;
        // The component has to start before it is switched off and on below, which must not make a
        // drag or a wheel notch count twice.
        Game.Step();
        (orbit.IsEnabled, orbit.IsEnabled) = (false, true);

        // Steps shorter than the threshold of a drag: the first one counts too.
        Play("drag Area 100 -300 36\nwheel 1\nwait 1");
        // The 100 pixels across turn the view by 50 degrees, while it drifts back by 5 degrees a
        // second. The long upward drag stops at a pitch of 89, and one notch brings the eye from
        // -7 to -6.
        Assert.Equal(100 + 50 - 5 * Clock.Time, orbit.angle.Y, 0.1);
        Assert.Equal(89, orbit.Transform.Euler.X, 0.1);
        Assert.Equal(-6, orbit.cameraT!.LocalPosition.Z, 0.01);

        MessageHub.Post(null, Messages.ResetCamera);
        Assert.Equal((20, -3.927f), (MathF.Round(orbit.nowAngle.X), orbit.cameraT.LocalPosition.Z));
    }

    [Fact]
    public void MergingLaysTheSegmentsCurvesEndToEnd()
    {
        var path = Spawn("QzCameraTween: {}").Require<QzCameraTween>();
        path.AddAnimation();
        path.AddAnimation();
        path.animList[1].acurve = new Curve([new Keyframe(0, 1), new Keyframe(1, 5)]);
        // The segment takes over its changed curve here, before RefreshCurve joins them. The
        // second curve then starts one second later: its keys at 0 and 1 show up at 1 and 2.
        path.animList[1].ApplyCurveValue();
        path.RefreshCurve();

        Assert.Equal([0, 1, 5], Enumerable.Range(0, 3).Select(time => path.allRotationCurve.y.Evaluate(time)));
    }
}
