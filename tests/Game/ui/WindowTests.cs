/*
 * Runs the game's windows, question dialogs, fades, scene changes and timed loading screen, and
 * checks what a player or caller would notice. Each test spawns its objects from short texts,
 * calls the static entry points, lets game time pass with Run, Step or RunUntil, and then asserts.
 * Dialogs and fades answer by sending a message by name to a scene object, so the tests spawn
 * receivers, such as the nested Caller, that count or record what arrives.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class WindowTests : GameTest
{
    [Fact]
    public void OpeningAWindowClosesTheLastAndAToggleClosesItself()
    {
        List<string> events = [];
        // The first window of this type is destroyed at once, so the calls below must reach the
        // second one and not hold on to the dead one.
        Spawn("GameWindowInterface: { windowType: DailyBonus, isInitLive: true }").DestroyNow();
        var daily = Spawn("GameWindowInterface: { windowType: DailyBonus, isInitLive: true }");

        GameWindowInterface.OpenWindow(GameWindow.DailyBonus, true, () => events.Add("daily closed"));
        GameWindowInterface.OpenWindow(GameWindow.Setting, false, () => events.Add("closed"), () => events.Add("opened"));
        // Opening Setting has already closed the daily window, so only one is left: the first call
        // closes it and returns true, the second finds nothing and returns false.
        Assert.Equal([true, false], new[] { GameWindowInterface.CloseLastWindow(), GameWindowInterface.CloseLastWindow() });
        Assert.Equal(["daily closed", "opened", "closed"], events);

        GameWindowInterface.OpenWindow(GameWindow.DailyBonus, true);
        Assert.Equal(Vector3.One, daily.Transform.LocalScale);
        GameWindowInterface.OpenWindow(GameWindow.DailyBonus, true);
        Assert.Equal(Vector3.Zero, daily.Transform.LocalScale);
        // No Help window was spawned, and asking for one gives null instead of throwing.
        Assert.Null(GameWindowInterface.OpenWindow(GameWindow.Help));
    }

    [Fact]
    public void ASecondDialogReplacesTheFirstAndAnAnswerClosesItEvenIfNobodyHears()
    {
        SceneObject first = Spawn("Probe: {}"), second = Spawn("Probe: {}");
        Spawn("{ from: Theme/Canvas, name: FWindow }");
        InfoWindowsCtrl.AddInfo(first, "First?", "Count", false, "Count");
        // This comes before any time has run, so it takes the first dialog's place. The first
        // request passes Count twice, and its 0 shows that being replaced sends it no message.
        InfoWindowsCtrl.AddInfo(second, "Second?", "Count");
        Game.Run(1);
        Play("click Yes");
        Assert.Equal((0, 1), (first.Require<Platform.Probe>().number, second.Require<Platform.Probe>().number));

        // No receiver has a method of this name. The failure must be logged with the name in it,
        // and the dialog must close all the same.
        InfoWindowsCtrl.AddInfo(second, "Third?", nofunction: "Misspelt");
        Game.Run(1);
        Play("click No\nexpect logged Misspelt");
        Assert.False(InfoWindowsCtrl.IsOpen);
    }

    [Theory]
    [InlineData("all", "Rewarded Closed")]
    [InlineData("none", "Closed")]
    public void TheAdvertDialogReportsTheRewardOrExplainsThatThereIsNoAdvert(string adverts, string answers)
    {
        Play($"setting adverts {adverts}");
        Spawn("{ from: Theme/Canvas, name: FWindow }");
        var caller = Spawn("Caller: {}").Require<Caller>();
        InfoWindowsCtrl.AddWatchADInfo(caller.Owner, "Refuel?", "200", "Bought", "Rewarded", "Closed");

        Game.Run(5);
        Play("click Watch");
        Game.RunUntil(() => caller.Answers.Count > 0, 60);
        // RunUntil stops at the first answer; one more step lets an answer that follows it be
        // recorded before the joined text is compared.
        Game.Step();
        Assert.Equal(answers, string.Join(' ', caller.Answers));
        // A dialog that is gone gives null here, which is expected with adverts. Without them one
        // must still stand and show the explanation.
        Assert.Equal(adverts == "none" ? InfoWindowsCtrl.notAdCheckinternet : null, World.Find<InfoWindowsCtrl>()?.info.Text);
    }

    [Fact]
    public void ASceneChangeDropsASecondRequestClearsTweensAndLeavesNoFadeBehind()
    {
        Game.Load("Interface");
        FadeEffect.DoChangeScene("Theme", 5, 0);
        Tween.After(2, () => Assert.Fail("not cleared"));
        ChangeScene.StartChange("Help");
        ChangeScene.StartChange("Theme");

        // Eight seconds outlast the tween's two, so its Assert.Fail would have run if the scene
        // change had not cleared it.
        Game.Run(8);
        Assert.Equal(("Help", "Interface"), (SceneLoader.Current, ChangeScene.lastSceneName));
        Assert.True(World.Find<FadeEffect>() is null && World.Find<ChangeScene>() is null);
    }

    [Fact]
    public void AFadeReportsOnceWhenItIsOverAndIgnoresAnotherMeanwhile()
    {
        var probe = Spawn("Probe: {}").Require<Platform.Probe>();
        FadeEffect.DoFade(0.5f, probe.Owner, "Count", 0.5f);
        FadeEffect.DoFade(0.1f, probe.Owner, "Count", 0);
        Game.Run(0.8f);
        // At 0.8 s the screen is fully covered and nothing has been reported; by 1.8 s the fade
        // has removed itself and sent Count once, so the second request added nothing.
        Assert.Equal((1, 0), (World.Find<FadeEffect>()!.fader.Colour.A, probe.number));
        Game.Run(1);
        Assert.Equal((null, 1), (World.Find<FadeEffect>(), probe.number));
    }

    [Fact]
    public void TheTimedProgressStopsAtAHundredAndLeavesThroughBlack()
    {
        Loading.LoadScene("Help");
        // Without the object that LoadScene made, the change to Help has to come from the Loading
        // component spawned next.
        World.Find("changer")!.DestroyNow();
        var text = Spawn("{ rect: {}, UiText: {}, Loading: { LoadingText: ., isAsync: false, keepTime: 0.105 } }").Require<UiText>();
        Game.Run(0.3f);
        Assert.Equal("100%", text.Text);
        Play("expect scene Help");
    }

    public sealed class Caller : Component
    {
        public List<string> Answers { get; } = [];

        /// <summary>
        /// Reached through the text passed to AddWatchADInfo, so the method name, that text and the
        /// expected answers must change together.
        /// </summary>
        private void Rewarded() => Answers.Add(nameof(Rewarded));

        private void Closed() => Answers.Add(nameof(Closed));
    }
}
