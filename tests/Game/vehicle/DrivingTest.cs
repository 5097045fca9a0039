using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>A test on the driving yard, with the short bus and its control panel.</summary>
public abstract class DrivingTest : GameTest
{
    protected DrivingTest()
    {
        Game.Load("Driving");
        Game.Step();
    }

    protected static CarMachineCtrl Cockpit => World.Find<CarMachineCtrl>()!;

    protected static CarPhysicsController Car => Cockpit.carPhysicsController;

    protected static TruckUi Panel => Cockpit.ui;

    protected static float Roll(Transform turned) => Scalar.DeltaAngle(0, turned.LocalEuler.Z);
}
