namespace MorningRoute.Game;

/// <summary>The ways in and out of a vehicle, in walking order. It sits on the "ParkCube".</summary>
public sealed class BusRoadInfo : Component
{
    public Transform[] list = [], getOffPointList = [];
}
