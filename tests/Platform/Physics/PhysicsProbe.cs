namespace MorningRoute.Tests.Platform.Physics;

/// <summary>Writes down what physics tells its object: "+name" for an entry and "-name" for a leave.</summary>
public sealed class PhysicsProbe : Component
{
    private readonly List<string> heard = [];

    public List<Impact> Impacts { get; } = [];

    /// <summary>What it has heard since it was last asked.</summary>
    public string News()
    {
        var news = string.Join(' ', heard);
        heard.Clear();
        return news;
    }

    protected override void ZoneEntered(Collider other) => heard.Add("+" + other.Owner.Name);

    protected override void ZoneLeft(Collider other) => heard.Add("-" + other.Owner.Name);

    protected override void Contact(Impact impact) => Impacts.Add(impact);
}
