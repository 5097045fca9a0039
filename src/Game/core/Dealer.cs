namespace MorningRoute.Game;

/// <summary>Random picks without repeats, as from a pack of cards.</summary>
public static class Dealer
{
    /// <summary>Moves a random item from the free list to the used one, which is first turned over if nothing is free.</summary>
    public static T? Deal<T>(List<T> free, List<T> used)
        where T : class
    {
        if (free.Count == 0)
        {
            free.AddRange(used);
            used.Clear();
        }
        if (free.Count == 0)
            return null;
        var index = Dice.Range(0, free.Count);
        used.Add(free[index]);
        free.RemoveAt(index);
        return used[^1];
    }
}
