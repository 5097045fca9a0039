using MorningRoute.Game;
using PanelTween = Vemlo.Widget.UITween;

namespace MorningRoute.Tests.Game;

/// <summary>
/// Checks two separate tween classes, the game's UITween and the widget library's, here called
/// PanelTween, together with staggered lists, flip books and rolling numbers. Tests start an
/// animation by name or directly, run the game for a while and read the resulting transform, colour
/// or counters. Many set the time scale to 0 or interrupt an animation halfway, since that is where
/// order and callbacks matter.
/// </summary>
public sealed class ShowHideTests : GameTest
{
    [Fact]
    public void ANameReachesActiveElementsWhileTimeIsFrozenAndChainsAtTheEnd()
    {
        var root = Spawn("""
            rect: {}
            children:
              - rect: {}
                UITween:
                  tweenName: A
                  showStartPosition: [-10, 0, 0]
                  showTargetPosition: [10, 0, 0]
                  showDelayTime: 1
                  useTweenOverCall: true
                  ShowOverNextIDToPlayer: B
              - { rect: {}, active: false, UITween: { tweenName: A, showTargetPosition: [10, 0, 0] } }
              - rect: {}
                UITween: { tweenName: B, isRelated: true, showLoopTime: 2, showLoopType: Incremental, showTargetPosition: [3, 0, 0] }
            """);
        TimeManager.scale = 0;

        UITween.ShowTween("A");
        Game.Run(0.9f);
        // The delay of 1 second is not over, but the first element already stands at its start
        // position.
        Assert.Equal([-10, 0, 0], root.Children.Select(child => child.Rect.AnchoredPosition.X));
        Game.Run(2);
        // B starts when A is over and adds its 3 in each of two loops, which gives 6. The inactive
        // element is not reached by the name.
        Assert.Equal([10, 0, 6], root.Children.Select(child => child.Rect.AnchoredPosition.X));
    }

    [Fact]
    public void ASnapStopsTheAnimationWithoutCompletingIt()
    {
        var tween = Spawn("UITween: { tweenType: uiScale, tweenName: A, showTargetScale: 2, hideScale: 5 }").Require<UITween>();
        tween.OnOver.Add(() => Assert.Fail("completed"));
        tween.Show();
        Game.Step(5);
        Assert.True(UITween.GetIsTweening("A"));

        UITween.SetTweenHide("A");
        // The extra second gives a leftover animation the chance to move the scale or call OnOver.
        Game.Run(1);
        Assert.Equal((new Vector3(5), false), (tween.Transform.LocalScale, UITween.GetIsTweening("A")));
    }

    [Theory]
    [InlineData("uiPosition, showTargetPosition: [1, 2, 3]")]
    [InlineData("uiRotate, showTargetAngle: [0, 0, 40]")]
    [InlineData("uiRectSize, showTargetSize: [7, 8]")]
    [InlineData("uiColor, showTargetColor: [0.25, 0.5, 1, 1]")]
    [InlineData("FadeGroupAlpha, showTargetAlpha: 0.25")]
    [InlineData("FillAmount, showTargetFillAmont: 0.75")]
    [InlineData("uiColorGradient, showTargetColorGradient: 0.5, colorGradient: ['#000000', '#FF0000']")]
    public void EachKindOfPanelTweenDrivesItsOwnPropertyAndCapturesIt(string kind)
    {
        var tween = Spawn($$"""{ rect: {}, UiImage: {}, FadeGroup: {}, Widget.UITween: { tweenType: {{kind}} } }""")
            .Require<PanelTween>();
        tween.SetHide();
        var hidden = State();
        tween.Show();
        Game.Run(1);
        var shown = State();
        Assert.NotEqual(hidden, shown);

        // This stores the present, shown look as the hidden one, so the SetHide that follows must
        // no longer change anything.
        tween.UpdateHideValue();
        tween.SetShow();
        tween.SetHide();
        Assert.Equal(shown, State());

        string State() => $"{tween.GetPositionValue:F2} {tween.GetRotationValue:F2} {tween.GetUiRectSizeValue} {tween.GetColorValue} "
            + $"{tween.AlphaValue} {tween.FillAmountValue}";
    }

    [Fact]
    public void PanelTweensMaySwitchEachOtherOffWhileTheirNameIsWalked()
    {
        var root = Spawn("""
            children:
              - { Widget.UITween: { tweenType: uiScale, tweenName: A, rootTarget: . } }
              - { Widget.UITween: { tweenType: uiScale, tweenName: A, rootTarget: . } }
            """);
        // Each tween switches its object off while the tweens named A are still being walked; the
        // second must be reached all the same.
        PanelTween.SetTweenHide("A");
        Assert.DoesNotContain(root.Children, child => child.IsActive);
    }

    /// <summary>
    /// A tween takes 0.3 seconds. With b active, c waits for 0.3 + 0.2 + 0.3 = 0.8 and ends at 1.1.
    /// Without b, its delay goes as well, and c runs from 0.3 to 0.6.
    /// </summary>
    [Theory]
    [InlineData(true, 1.1f, 0.8f)]
    [InlineData(false, 0.6f, 0.3f)]
    public void AStaggeredListLeavesNoGapForAnInactiveElement(bool middleIsActive, float length, float lastStart)
    {
        var root = Spawn($$"""
            UITweenList: { elementList: [{ items: [a] }, { items: [b], delayTime: 0.2 }, { items: [c] }] }
            children:
              - { name: a, Widget.UITween: {} }
              - { name: b, active: {{middleIsActive}}, Widget.UITween: {} }
              - { name: c, Widget.UITween: {} }
            """);
        Assert.Equal(length, root.Require<Vemlo.Widget.UITweenList>().ShowTweens(), 0.001f);
        Game.RunUntil(() => root.Find("c")!.Require<PanelTween>().isShow);
        Assert.Equal(lastStart, Clock.RealTime, 0.03f);
    }

    [Fact]
    public void AFlipBookPlaysOnePassMoreThanItsLoopsEvenWhileFrozen()
    {
        var book = Spawn("""
            { rect: {}, UiImage: {}, UiAnimation: { loop: 1, aotoPlay: false, lSprites: [ui/icons/star, ui/icons/coin] } }
            """).Require<UiAnimation>();
        int passes = 0, finishes = 0;
        book.RegistMovieEvent(1, () => passes++);
        TimeManager.scale = 0;

        book.PlayOnce(() => finishes++, finishShow: false);
        Game.Run(1);
        // One loop means one repeat, hence two passes but a single finish. The image is switched
        // off at the end because finishShow is false.
        Assert.Equal((2, 1, false), (passes, finishes, book.Require<UiImage>().IsEnabled));
    }

    [Theory]
    [InlineData("isSpeedIncrease: false")]
    [InlineData("isSpeedIncrease: true, speed: 4")]
    public void ARollEndsOnItsLastTargetEvenIfThatIsTheNumberShown(string mode)
    {
        var roll = Spawn($$"""{ rect: {}, UiText: { text: 200 }, TextChangeAnimation: { {{mode}} } }""")
            .Require<TextChangeAnimation>();
        var ends = 0;
        // The two callbacks add different amounts, so the final 1 shows that this replaced one
        // never ran and the next ran once.
        roll.ChangeNum(200, () => ends += 100);
        roll.ChangeNum(100, () => ends++);
        Game.Run(0.5f);
        var midway = roll.GetNume();
        Assert.InRange(midway, 101, 199);

        // The target equals the number shown, yet the roll towards 100 must stop here rather than
        // go on.
        roll.ChangeNum(midway);
        Game.Run(2);
        Assert.Equal((midway, 1), (roll.GetNume(), ends));
    }
}
