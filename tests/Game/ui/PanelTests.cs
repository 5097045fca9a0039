using MorningRoute.Game;
using Vemlo.Widget;
using static Vemlo.Widget.WidgetName;

namespace MorningRoute.Tests.Game;

/// <summary>
/// Checks the stack of panels: pushing, popping, pooling, dialogs, tabs and the back button. The
/// constructor spawns a manager with a database of four panels, and the tests push them by name and
/// read the stack through Ids, top first. Showing and hiding take time, so a test steps briefly to
/// look into the middle of a hide and runs a second to see its end.
/// </summary>
public sealed class PanelTests : GameTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts with an empty stack.
    /// </summary>
    private readonly WidgetManager stack;

    public PanelTests()
    {
        stack = Spawn("""
            from: Theme/Canvas
            tag: Parent
            WidgetManager: { m_database: . }
            WidgetDatabase:
              database:
                - { Id: ShopPanle, templatePath: Panels/Panel }
                - { Id: SettingPanel, templatePath: Panels/Panel, PoolOnLoad: true, dialogWidget: true }
                - { Id: ModesSelectPanel, templatePath: Panels/Panel, dialogWidget: true }
                - { Id: TopBar, templatePath: Test/TabPanel }
            """).Require<WidgetManager>();
    }

    private IEnumerable<WidgetName> Ids => Enumerable.Range(0, stack.nowStackSize).Select(index => stack.GetWidget(index)!.Id);

    [Fact]
    public void APushDisablesThePanelBelowAndAPopDestroysOnlyAfterTheHide()
    {
        Widget below = stack.Push(SettingPanel)!, top = stack.Push(ShopPanle)!;
        // Pushing the panel that is already on top returns it instead of stacking a second one,
        // and a name absent from the database gives null.
        Assert.Same(top, stack.Push(ShopPanle));
        Assert.Null(stack.Push(DailyPanel));
        Assert.Equal([ShopPanle, SettingPanel], Ids);
        Assert.False(below.FadeGroup!.Interactable);

        stack.Pop();
        Game.Step(2);
        // The lower panel takes input again while the popped one is still fading out.
        Assert.True(top.Exists() && below.FadeGroup.Interactable);
        Game.Run(1);
        Assert.False(top.Exists());
    }

    [Fact]
    public void APooledPanelPushedDuringItsHideStaysShown()
    {
        var panel = stack.Push(SettingPanel)!;
        Game.Run(1);
        stack.Pop();
        Game.Step(2);

        // The push comes in the middle of the hide and must cancel it; otherwise the end of the
        // hide would switch the panel off again.
        Assert.Same(panel, stack.Push(SettingPanel));
        Game.Run(1);
        Assert.Equal((true, 1), (panel.Owner.IsActive, panel.FadeGroup!.Alpha));
    }

    [Fact]
    public void ADialogReplacesADialogWhichStaysLoadedUntilTheStackIsUnwound()
    {
        var replaced = stack.PushWidgets(ShopPanle, ModesSelectPanel)!;
        stack.Push(SettingPanel);
        Game.Run(1);
        // SettingPanel takes the place of the other dialog, while ShopPanle, which is no dialog,
        // stays below.
        Assert.Equal([SettingPanel, ShopPanle], Ids);
        Assert.True(replaced.Exists() && !replaced.Owner.IsActive);

        stack.UnWindStack();
        Game.Step();
        // Unwinding removes the pooled panel and the replaced dialog too, not just those on the
        // stack.
        Assert.Empty(stack.Owner.Children);
    }

    [Fact]
    public void ATabIsReachedThroughItsPanelAndAWithdrawnTabGivesWay()
    {
        // The push returns the panel that holds the tabs, not the tab asked for.
        var tabs = (CompositieWidget)stack.Push(TopBar, LevelSelectPanel)!;
        Assert.True(stack.CheckTopWidget(LevelSelectPanel) && !stack.CheckTopWidget(DailyPanel));

        tabs.ToggleTabWidget(tabs.currentElement!.tabWidget!, false);
        Game.Run(1);
        Assert.Equal([true, false], tabs.tabWidgets.Select(tab => tab.tabWidget!.Owner.IsActive));
    }

    [Fact]
    public void BackRestoresCachedPanelsInOrderThenPopsAndAtLastHasNothingToDo()
    {
        stack.PushWidgets(ShopPanle, TopBar, SettingPanel);
        WidgetPopAndCacheButton.CacheWidgets();
        Assert.Empty(Ids);

        Assert.True(MainBackButton.OnBackAction(stack));
        Assert.Equal([SettingPanel, TopBar, ShopPanle], Ids);
        // The first call above restored all three panels at once. The next three pop one each, and
        // the last finds nothing to do.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => MainBackButton.OnBackAction(stack)));
    }
}
