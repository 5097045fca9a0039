using System.Diagnostics.CodeAnalysis;

namespace MorningRoute.Game;

/// <summary>The centre or an edge of a bay. It knows whether the vehicle touches it.</summary>
public sealed class ParkTriger : Component
{
    public const string CentreName = "center";

    public int hitCount;
    public Transform? target;

    /// <summary>Whether the vehicle that entered last is inside now, even if it was put elsewhere since the zones last looked.</summary>
    [MemberNotNullWhen(true, nameof(target))]
    public bool HoldsTarget =>
        hitCount > 0 && target.Exists() && Owner.Require<Collider>().Touches(target.Owner.Require<Collider>());

    protected override void ZoneEntered(Collider other)
    {
        if (other.IsParkCube())
            (hitCount, target) = (hitCount + 1, other.Transform);
    }

    protected override void ZoneLeft(Collider other)
    {
        if (!other.IsParkCube())
            return;

        (hitCount, target) = (hitCount - 1, null);
        if (Owner.Name == CentreName)
            CarParkGameRule.single.ingameMission.parkFailTimes++;
    }
}
