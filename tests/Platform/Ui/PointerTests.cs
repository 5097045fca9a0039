/*
 * Checks how mouse and keys reach buttons, drags, a scroll list and a text field. The constructor
 * spawns one canvas for each test, and Play feeds it scripted input frame by frame.
 * PointerRecorder and DragRecorder sit on the objects under test and list the events they receive
 * in order, which the tests then compare. In the list, a Position.Y of 1 is the top and 0 the
 * bottom, and values beyond these mean that it is pulled past its end.
 */
namespace MorningRoute.Tests.Platform.Ui;

public sealed class PointerTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no recorded event carries over. The card of
    /// height 700 pushes Last out of view until the list is scrolled.
    /// </summary>
    public PointerTests() => Spawn("""
        from: Theme/Canvas
        children:
          - name: Group
            rect: { anchor: fill }
            FadeGroup: {}
            children:
              - { name: Go, from: Theme/Button, rect: { position: [-400, 0] }, PointerRecorder: {}, UiShortcut: { key: G } }
          - from: Theme/ScrollView
            set:
              Viewport/Content:
                children:
                  - { name: First, from: Theme/Button, PointerRecorder: {} }
                  - { from: Theme/Card, rect: { size: [0, 700] } }
                  - { name: Last, from: Theme/Button, PointerRecorder: {} }
          - { name: Field, from: Theme/InputField, rect: { position: [0, 250] } }
        """);

    private static UiScrollView List => World.Find<UiScrollView>()!;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AClickReachesItsButtonAtAnyWindowSizeButNotWhenLetGoElsewhere(int width, int height)
    {
        // The click gives all three events. The drag lets go 300 away from the button, so it adds
        // a press and a release but no click.
        Play($"resize {width} {height}\nclick Go\ndrag Go 0 300");

        Assert.Equal("down up click down up", Heard("Go"));
    }

    [Fact]
    public void WhatIsHiddenDisabledOrCoveredAnswersNeitherMouseNorKey()
    {
        var (group, button) = (World.Find("Group")!.Require<FadeGroup>(), World.Find("Go")!);
        // The cover starts inactive and has a higher order than the first canvas, so switching it
        // on puts a shade over the button.
        var cover = Spawn("{ from: Theme/Canvas, with: { order: 1 }, active: false, children: [{ from: Theme/Shade }] }");
        Action<bool>[] hindrances =
        [
            on => group.Interactable = !on,
            on => group.BlocksPointer = !on,
            on => group.Transform.LocalScale = new Vector3(on ? 0 : 1),
            on => button.Require<UiButton>().Interactable = !on,
            cover.SetActive,
        ];
        foreach (var hinder in hindrances)
        {
            hinder(true);
            // The point is fixed because the button may be hidden: 400 left of the middle of a
            // 1280 by 720 window is 640 - 400 = 240, at half height 360.
            Play("click at 240 360\npress G");
            hinder(false);
        }
        Assert.Equal("", Heard("Go"));

        // The same input without a hindrance gives one full press from the mouse and one from the
        // key, which shows that the silence above came from the hindrances.
        Play("click at 240 360\npress G");
        Assert.Equal("down up click down up click", Heard("Go"));
    }

    [Fact]
    public void AReleaseReachesAControlThatWasSwitchedOffMeanwhile()
    {
        var recorder = World.Find("Go")!.Require<PointerRecorder>();
        Play("hover Go");
        Devices.SetMouseButton(MouseButton.Left, true);
        Game.Step();
        // The object goes inactive between press and release. It must still hear the release, or
        // it would stay pressed, but no click.
        recorder.Owner.SetActive(false);
        Devices.SetMouseButton(MouseButton.Left, false);
        Game.Step();

        Assert.Equal(["down", "up"], recorder.Heard);
    }

    [Fact]
    public void ADragFromAButtonScrollsInsteadOfClickingAndCoastsOn()
    {
        Play("drag First 0 60");
        // Read at the release, before the wait, so that the further fall in position can only come
        // from coasting.
        var atRelease = List.Position.Y;
        Play("wait 0.3");

        Assert.Equal("down up", Heard("First"));
        Assert.InRange(atRelease, 0.8f, 0.92f);
        Assert.True(List.Position.Y < atRelease - 0.05f);
    }

    [Theory]
    [InlineData(0, 0, "down up click")]
    [InlineData(6, 0, "down up click")]
    [InlineData(60, 60, "down up")]
    public void AHandThatDriftsLessThanTheThresholdStillClicksButADragMovesTheListByAllItsWay(float drag, float moved, string heard)
    {
        Play("hover First");
        var (rows, before) = (List.Content!, List.Content!.AnchoredPosition.Y);
        Play($"mouse button Left true\nmouse move 0 {drag} 6");
        // Measured with the button still down, so coasting adds nothing. A drag of 6 stays under
        // the threshold and moves nothing; one of 60 moves the rows by the full 60, including the
        // part before the threshold.
        var held = rows.AnchoredPosition.Y - before;
        Play("mouse button Left false");

        Assert.Equal(heard, Heard("First"));
        Assert.Equal(moved, held, 0.01f);
    }

    [Fact]
    public void ADragIsToldAsIfItBeganAtThePress()
    {
        var drag = Spawn("{ from: Theme/Canvas, children: [{ name: Pad, rect: { size: 100 }, UiImage: {}, DragRecorder: {} }] }")
            .Find("Pad")!.Require<DragRecorder>();
        // The drag takes twelve moves of (2.5, -3.33), one per frame at 60 frames a second. Moves
        // before the threshold raise no event of their own.
        Play("drag Pad 30 -40");

        var (begin, steps, end) = (drag.Heard[0], drag.Heard[1..^1], drag.Heard[^1]);
        Assert.Equal(["begin", .. steps.Select(_ => "drag"), "end"], drag.Heard.Select(heard => heard.Kind));
        Assert.Equal((begin.Pointer.PressPosition, Vector2.Zero), (begin.Pointer.Position, begin.Pointer.Delta));
        Assert.True(steps.Count < 12, "the steps before the threshold come with the first drag");
        // The deltas must add up to the whole way, so the first drag event carries what was held
        // back, while the last holds a single twelfth.
        Assert.Equal(0, Vector2.Distance(new Vector2(30, -40), steps.Aggregate(Vector2.Zero, (sum, step) => sum + step.Pointer.Delta)), 1e-3f);
        Assert.Equal(0, Vector2.Distance(new Vector2(30, -40) / 12, steps[^1].Pointer.Delta), 1e-3f);
        // The start time is that of the press, twelve frames or 0.2 seconds before the end.
        Assert.Equal(12 / 60f, end.Time - end.Pointer.StartTime, 1e-4f);
    }

    [Fact]
    public void ADragThatTremblesAndWaitsAtThePressBeginsWhenTheHandMovesAndEndsOnItsLastStep()
    {
        var drag = Spawn("{ from: Theme/Canvas, children: [{ name: Pad, rect: { size: 100 }, UiImage: {}, DragRecorder: {} }] }")
            .Find("Pad")!.Require<DragRecorder>();
        Play("hover Pad\nmouse button Left true\nmouse move 1 0\nwait 0.5");
        // The clock is read after the wait and moved on by one frame, to the moment of the next
        // mouse move.
        var movedAt = Clock.RealTime + 1 / 60f;
        Play("mouse move 8 0\nmouse move 46 0\nmouse button Left false");

        Assert.Equal(["begin", "drag", "drag", "end"], drag.Heard.Select(heard => heard.Kind));
        // The first drag takes in the tremble of 1 along with the 8, so no distance is lost,
        // though the time spent waiting is left out of StartTime.
        Assert.Equal([9f, 46f], drag.Heard[1..3].Select(heard => heard.Pointer.Delta.X));
        Assert.Equal(movedAt, drag.Heard[^1].Pointer.StartTime, 1e-4f);
    }

    [Fact]
    public void AListSpringsBackAndItsWheelAndBarBringClippedRowsWithinReach()
    {
        // Pulling down at the top drags the list past its end, so the position goes above 1 and
        // then springs back during the wait.
        Play("drag First 0 -200");
        Assert.InRange(List.Position.Y, 1.05f, 1.3f);
        Play("wait 1.5");
        Assert.Equal(1, List.Position.Y, 3);
        // Last is still clipped here; the wheel has to bring it into view before the click can
        // reach it.
        Assert.False(UiPicker.CanReach(World.Find("Last")!));

        Play("hover First\nwheel -30\nwait 1\nclick Last");
        Assert.Equal(0, List.VerticalBar!.Value, 3);
        Assert.Equal("down up click", Heard("Last"));

        Play("drag Handle 0 400\nwait 0.1");
        Assert.Equal(1, List.Position.Y, 3);
    }

    [Fact]
    public void AFocusedFieldTakesTheKeysFromShortcutsUntilItIsSubmitted()
    {
        List<string> submitted = [];
        World.Find("Field")!.Require<UiInputField>().Submitted.Add(submitted.Add);

        // Text typed before the focus or after Return is dropped. The tag stays as plain letters,
        // press G neither types nor fires the shortcut, and one Backspace removes the whole emoji,
        // although it is two chars.
        Play("type lost\nclick Field\ntype <b>g🚌\npress G\npress Backspace\npress Return\ntype lost");

        Assert.Equal(["<b>g"], submitted);
        Assert.Equal("", Heard("Go"));
    }

    /// <summary>
    /// Gives an empty string when nothing was heard; the object must exist and carry a recorder.
    /// </summary>
    private static string Heard(string name) => string.Join(' ', World.Find(name)!.Require<PointerRecorder>().Heard);
}

/// <summary>Notes what the pointer does to its object.</summary>
public sealed class PointerRecorder : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    public List<string> Heard { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

    public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

    public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");
}

/// <summary>Notes the drag events of its object, and when they came.</summary>
public sealed class DragRecorder : Component, IDragHandler
{
    /// <summary>
    /// Time is when the event was delivered, kept apart from the pointer's own StartTime so that
    /// the two can be compared.
    /// </summary>
    public List<(string Kind, PointerEvent Pointer, float Time)> Heard { get; } = [];

    public void OnBeginDrag(PointerEvent pointer) => Heard.Add(("begin", pointer, Clock.RealTime));

    public void OnDrag(PointerEvent pointer) => Heard.Add(("drag", pointer, Clock.RealTime));

    public void OnEndDrag(PointerEvent pointer) => Heard.Add(("end", pointer, Clock.RealTime));
}
