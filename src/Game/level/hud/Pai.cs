namespace MorningRoute.Game;

/// <summary>A roadside sign that pulses slowly.</summary>
public sealed class Pai : Component
{
    public Material? mat;

    /// <summary>Whether an authoring view marks the signs.</summary>
    public static bool show { get; set; } = true;

    protected override void Start()
    {
        var material = mat = Require<Renderer>().OwnMaterial;
        Tween.Value(this, () => material.Colour, colour => material.Colour = colour, new Colour(0.5f, 0.5f, 0.5f, 0.5f), 0.8f)
            .Eased(Ease.InOutSine).Looped(Tween.Endless, LoopKind.BackAndForth);
    }
}
