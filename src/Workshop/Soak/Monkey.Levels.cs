using MorningRoute.Game;
using MorningRoute.Workshop.Drive;

namespace MorningRoute.Workshop.Soak;

// Random keys would hardly ever end a level, so now and then it is helped to one of its ends, or part of the way.
internal sealed partial class Monkey
{
    private static readonly Vector3 Harbour = new(260, 0, -420);

    private string DecideLevel()
    {
        if (CarParkGameRule.single.OrNull() is not { Outcome: LevelOutcome.Open, userCar: not null } rule)
            return "not running";

        switch (chance.Next(6))
        {
            case 0 when !rule.isFreeMode:
                rule.time = MathF.Min(rule.time, 3 * chance.NextSingle());
                return "nearly out of time";
            case 1:
                rule.userCar.Transform.Position = Harbour;
                return "driven into the sea";
            case 2 or 3 when !rule.isFreeMode:
                return HandToAutopilot(seconds: 240);
            default:
                return HandToAutopilot(seconds: chance.Next(25));
        }
    }

    private string HandToAutopilot(int seconds)
    {
        (var rule, var frameRate, var end) = (CarParkGameRule.single, Game.FramesPerSecond, Clock.RealTime + seconds);
        Devices.ReleaseAll();
        Game.FramesPerSecond = 20;
        if (!rule.userCar.engineRunning)
            rule.truckUI.engineButton.Button.Clicked.Raise();
        var pilot = new Autopilot();

        // It can dismiss a tip, but no other thing that stops the game.
        for (var frozen = 0; rule.Exists() && rule.Outcome == LevelOutcome.Open && Clock.RealTime < end && frozen < 50; Game.Step())
        {
            pilot.Drive();
            frozen = Clock.Scale == 0 || GameHost.IsPaused ? frozen + 1 : 0;
        }
        Devices.ReleaseAll();
        Game.FramesPerSecond = frameRate;
        return $"{rule.level} by autopilot for up to {seconds} s: {rule.Outcome} {pilot.Status}";
    }
}
