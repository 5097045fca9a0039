namespace MorningRoute.Workshop.Bake.Town;

/// <summary>Writes the numbers of the town's text files, to the centimetre.</summary>
public static class Figures
{
    // Adding zero turns a negative zero into a plain one.
    public static string Join(string separator, params float[] numbers) =>
        string.Join(separator, numbers.Select(number => (MathF.Round(number, 2) + 0f).ToString(CultureInfo.InvariantCulture)));

    public static string List(Vector3 vector) => $"[{Join(", ", vector.X, vector.Y, vector.Z)}]";
}
