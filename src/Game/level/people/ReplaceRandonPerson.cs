namespace MorningRoute.Game;

/// <summary>Records the places of a group of people. It has no behaviour.</summary>
public sealed class ReplaceRandonPerson : Component
{
    public Transform[] peoplePositions = [];
}
