namespace MorningRoute.Game;

/// <summary>While it is enabled, the player's vehicle uses fuel whenever it moves.</summary>
public sealed class FuelBurner : Component
{
    /// <summary>Metres a second.</summary>
    private const float Standstill = 0.3f;

    private OilAdder fuel = null!;

    protected override void Start()
    {
        // The service outlives the ride on which it last announced a dry tank, and the tank may be dry still.
        fuel = OilAdder.GetSington();
        fuel.postOnBuyOil = true;
    }

    protected override void Update()
    {
        var rule = CarParkGameRule.single;
        var isDry = fuel.userData.gameOil <= 0;

        // A dry vehicle cannot move, so there it is the attempt that counts: it brings up the offer of a refill.
        fuel.decreaseOil = rule.Outcome == LevelOutcome.Open
            && (Math.Abs(rule.userCar.ForwardSpeed) > Standstill || (isDry && rule.userCar.Throttle != 0));
    }

    protected override void Disabled() => fuel.OrNull()?.decreaseOil = false;
}
