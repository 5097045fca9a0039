namespace MorningRoute.Game;

// Using fuel up, and what happens when the tank runs dry.
public sealed partial class OilAdder
{
    private const float StrandedSeconds = 20;

    public bool decreaseOil;
    public float waitTimeToCheckDecreaseOil = 0.1f;

    /// <summary>Despite its name, the fuel that one step burns.</summary>
    public float DecreaseOilPerSecond = 20;

    /// <summary>An empty tank has yet to be announced.</summary>
    public bool postOnBuyOil = true;

    public bool showADsFlag = true;

    /// <summary>Lets the player drive again, if a level is running.</summary>
    public static void ReturnControl() => CarParkGameRule.single.OrNull()?.userCar.canControl = true;

    public void DecreasePLayerLife(float i)
    {
        if (userData.gameOil > 0)
        {
            (userData.gameOil, postOnBuyOil) = (Math.Max(userData.gameOil - i, 0), true);
            return;
        }

        userData.gameOil = 0;
        if (!postOnBuyOil)
            return;

        postOnBuyOil = showADsFlag = false;
        CallAfter(nameof(DelayPost), 0.1f);
    }

    /// <summary>Offers a refill, and holds the vehicle still meanwhile.</summary>
    public void DelayPost()
    {
        MessageHub.Post(this, Messages.OnBuyOil);
        decreaseOil = false;
        if (CarParkGameRule.single.OrNull() is not { userCar: var car } rule)
            return;

        (car.canControl, car.speed) = (false, 0);
        car.Body.Velocity = car.Body.AngularVelocity = default;
        rule.TweenAfter(StrandedSeconds, ReturnControl);
    }

    public IEnumerable<Wait> DecreaseOil()
    {
        // Each step is timed from the one before, or the frame rate would decide how long a tank lasts.
        for (var next = Clock.Time + waitTimeToCheckDecreaseOil; ; next += waitTimeToCheckDecreaseOil)
        {
            yield return Wait.Seconds(next - Clock.Time);
            if (decreaseOil)
                DecreasePLayerLife(DecreaseOilPerSecond);
        }
    }
}
