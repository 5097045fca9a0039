using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>A test inside level 1, with its own course in place of the level's.</summary>
public abstract class LevelTest : GameTest
{
    protected LevelTest()
    {
        Play("level 1");
        World.Find("Level1")!.DestroyNow();
    }

    protected static CarParkGameRule Rule => CarParkGameRule.single;

    protected static UserData User => Main.Sington().GetUserData();

    /// <summary>Starts a course whose first step puts the vehicle in a lay-by, and waits until it stands there.</summary>
    protected SceneObject Course(params string[] steps)
    {
        var course = Spawn($"children: [{{ from: Steps/Start, at: MapleStop }}, {string.Join(", ", steps)}]");
        Game.RunUntil(() => Rule.userCar.IsEnabled);
        return course;
    }

    protected void Until(Func<bool> condition, float seconds = 30) => Assert.True(Game.RunUntil(condition, seconds));
}
