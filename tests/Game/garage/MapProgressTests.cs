/*
 * Plays the way from the last level of one map to the first of the next, mostly by pad. The win is
 * forced through the rule, and one script then walks the menus, so each step depends on the screen
 * that the step before has left open.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class MapProgressTests : LevelTest
{
    [Fact]
    public void TheWayFromAMapsLastLevelToTheNextLeadsPastItsPriceAndWorksByPad()
    {
        (User.nowlevel, User.money) = (10, 100_000);
        Course();
        Rule.MissionComplete(new("", null, null));
        // The locked map is met twice, after the win and from the garage. Only then is it bought,
        // and the saved level 11 proves that the way is open.
        Play("""
            expect visible Next
            wait 1
            pad press A
            expect scene SceneSelect
            expect text "Levels 11 to 20"
            expect visible Card/Locked

            # Without the map, the level that the win has unlocked cannot be reached.
            scene Garage
            click Foot/Play
            click Career/Footer/Go
            click Later
            wait 1.5
            click at 260 350
            wait 1
            expect scene Garage
            pad press A
            expect scene SceneSelect
            wait 1
            pad press X
            expect text "Do you wanna unlock this MAP?"
            wait 1.5
            pad press A
            expect saved scene2_isunlcok 1
            wait 1
            pad press A
            expect scene Garage
            wait 1
            pad press A
            wait 1
            pad press A
            wait 1.5
            pad press A
            expect scene Loading
            expect saved UserData_nowlevel 11
            """);
    }
}
