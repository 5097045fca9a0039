namespace MorningRoute.Workshop.CarTest;

/// <summary>Something measured, and the band that it should lie in.</summary>
public sealed record Figure(string Name, float Value, float Least, float Most, string Unit)
{
    public bool IsInBand => Value >= Least && Value <= Most;

    public override string ToString() => $"{(IsInBand ? "   " : "OUT")} {Name,-48}{Value,8:0.00} {Unit,-5} {Least:0.##} to {Most:0.##}";
}
