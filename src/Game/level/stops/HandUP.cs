namespace MorningRoute.Game;

/// <summary>A zone round a stop: some of the waiting passengers wave when the vehicle enters it.</summary>
public sealed class HandUP : Component
{
    [Required] public GetOnBusNode getOnBusNode = null!;
    public DancePeople[] person = [];

    /// <summary>Armed; leaving the zone arms it again.</summary>
    public bool HandUpFlag = true;

    /// <summary>How many waved last.</summary>
    public int aa;

    protected override void ZoneEntered(Collider other)
    {
        if (!HandUpFlag || !other.IsPlayer())
            return;

        // Those who have boarded stay on the stop's list, and must not call out from inside the bus.
        person = [.. getOnBusNode.getInList.Where(waiting => waiting.Owner.IsActive)];
        (aa, HandUpFlag) = (Math.Min(Dice.Range(1, person.Length), person.Length), false);
        foreach (var waiting in person[..aa])
            waiting.HandUp();
    }

    protected override void ZoneLeft(Collider other) => HandUpFlag |= other.IsPlayer();
}
