/*
 * Checks what a level costs and pays: lives on failing, fuel while driving and the extra reward at
 * the end. The tests set the fields of the rule and the user directly, let the game run, and read
 * the same fields back.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class LevelEconomyTests : LevelTest
{
    [Theory]
    [InlineData(false, 3, 2)]
    [InlineData(false, 0, 0)]
    [InlineData(true, 3, 3)]
    public void FailingTwiceOverCostsOneLifeAndOnlyInTheCareer(bool isFreeRide, int lives, int livesLeft)
    {
        (Rule.isFreeMode, User.gamePP, Rule.time) = (isFreeRide, lives, 0);
        // The time is already at zero, so the level fails for two reasons at once; a career with
        // no lives left must stay at 0, not go below.
        Rule.CarDead();
        Game.Run(6);
        Assert.Equal((true, livesLeft), (Rule.uiCtrl.isShowFail, User.gamePP));
    }

    [Fact]
    public void TheCareerNeitherBurnsNorRefillsFuel()
    {
        User.gameOil = 40;
        OilAdder.GetSington();
        Course();
        // The speed check proves that the car really drove. The jump to another day would bring
        // fuel if the refill were at work.
        Play("hold Up 3\nexpect speed 10 60\nclock \"2025-03-11\"\nwait 0.1\nscene Help\nwait 0.1");
        Assert.Equal(40, User.gameOil);
    }

    [Fact]
    public void TheExtraRewardRollsTheTimeBonusOntoBothFigures()
    {
        (Rule.uiCtrl.nowGameGetMoney, User.money) = (80, 0);
        var button = Spawn("""
            RewardMoneyScript: { Oextrat: Extra, Totaltext: Total }
            children:
              - { name: Extra, from: Theme/Label, with: { text: "80" }, TextChangeAnimation: {} }
              - { name: Total, from: Theme/Label, with: { text: "300" }, TextChangeAnimation: {} }
            """).Require<RewardMoneyScript>();
        button.LevelRewardMultiply();
        Game.Run(1.5f);
        // The 80 earned in the level is paid once more: 80 + 80 = 160 on one label and 300 + 80 =
        // 380 on the other.
        Assert.Equal((80, 160, 380), (User.money, button.Oextrat!.GetNume(), button.Totaltext!.GetNume()));
        Assert.Equal(Vector3.Zero, button.Transform.LocalScale);
    }
}
