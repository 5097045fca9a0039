namespace MorningRoute.Platform.Maths;

/// <summary>The game's one source of chance. The same seed gives the same game.</summary>
public static class Dice
{
    private static Random random = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new(seed);

    /// <summary>Excludes the top; an empty range gives its start.</summary>
    public static int Range(int from, int below) => below <= from ? from : random.Next(from, below);

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
