namespace MorningRoute.Game;

/// <summary>Takes the light beside it through red, green and blue and back, for ever.</summary>
public sealed class LightChange : Component
{
    public Light slight = null!;

    protected override void Start()
    {
        slight = Require<Light>();
        var sequence = Tween.Sequence(this);
        foreach (var colour in new Colour[] { new(1, 0, 0, 1), new(0, 1, 0, 1), new(0, 0, 1, 1) })
            sequence.Add(Tween.Value(slight, () => slight.Colour, value => slight.Colour = value, colour, 0.5f));
        sequence.Looped(Tween.Endless, LoopKind.BackAndForth);
    }
}
