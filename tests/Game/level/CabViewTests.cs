using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>The cab view looks out of the driver's eyes however it is reached, also after a boarding stop.</summary>
public sealed class CabViewTests : GameTest
{
    private static Transform Vehicle => CarParkGameRule.single.userCar.Transform;

    /// <summary>Where the camera is and where it looks, in the vehicle's own frame.</summary>
    private static (Vector3 Place, Vector3 Look) View
    {
        get
        {
            var camera = Camera.Main!.Transform;
            return (Vehicle.ToLocal(camera.Position), camera.Forward.Rotated(Vehicle.Rotation.Inverse()));
        }
    }

    // Half a second after the stop, its tip stops the clock while the player reads it, and with the clock all easing.
    [Theory]
    [InlineData("press D2", "press D2")]
    [InlineData("press C", "")]
    public void AfterTheStopTheCabViewIsWhereItWasBefore(string intoCab, string afterStop)
    {
        Play("level 1\nautopilot for 4\n" + intoCab + "\nwait 1");
        var before = View;
        Assert.Equal(0, Vector3.Distance(before.Place, Vehicle.ToLocal(Vehicle.Owner.Find("Eye")!.Transform.Position)), 0.02);

        Play("autopilot until Board--Done\n" + afterStop + "\nwait 1");
        var after = View;
        Assert.Equal(CarParkGameRule.CabView, World.Find<SmoothFollow>()!.nowFollowData.name);
        Assert.Equal(0, Vector3.Distance(before.Place, after.Place), 0.02);
        Assert.Equal(0, Vector3.Distance(before.Look, after.Look), 0.02);
    }

    // The fade runs on real time and the change behind it on game time, so a tip that stops the clock lets the player choose anew.
    [Fact]
    public void TheCabChosenAgainBeforeTheChangeOutOfItLandsStays()
    {
        Play("level 1\nautopilot for 4\npress D2\nwait 1\npress D1");
        TimeManager.FreezeTime(Vehicle.Owner);
        Play("wait 1\npress D2");
        TimeManager.UnFreezeTime(Vehicle.Owner);
        Play("wait 1");
        Assert.Equal(CarParkGameRule.CabView, World.Find<SmoothFollow>()!.nowFollowData.name);
    }
}
