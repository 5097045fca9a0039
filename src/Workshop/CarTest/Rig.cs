namespace MorningRoute.Workshop.CarTest;

/// <summary>One way that a vehicle goes on the road: new or fully upgraded, alone or towing.</summary>
public sealed record Rig(string Car, bool IsUpgraded, bool Tows)
{
    public static IEnumerable<Rig> Of(string car) =>
        [new(car, false, false), new(car, true, false), new(car, false, true), new(car, true, true)];

    public override string ToString() => $"{Car} {(IsUpgraded ? "upgraded" : "new")}{(Tows ? " with trailer" : "")}";
}
