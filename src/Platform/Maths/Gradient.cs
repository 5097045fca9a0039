namespace MorningRoute.Platform.Maths;

/// <summary>Colours spread evenly from 0 to 1 and blended in between; white when it has none.</summary>
public sealed class Gradient(IReadOnlyList<Colour> colours) : IAuthorable<Gradient>, IResource
{
    public Gradient()
        : this([])
    {
    }

    static Gradient IAuthorable<Gradient>.Read(Yaml value, FieldReader reader) => new(reader.Read<List<Colour>>(value));

    public Colour Evaluate(float position)
    {
        if (colours.Count == 0)
            return Colour.White;

        var place = Scalar.Clamp01(position) * (colours.Count - 1);
        var index = (int)place;
        return Colour.Lerp(colours[index], colours[Math.Min(index + 1, colours.Count - 1)], place - index);
    }
}
