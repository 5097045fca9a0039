/*
 * Chains one linear tween of 0.3 seconds per entry of the cycle and loops the sequence without
 * end, so a round takes 0.9 seconds.
 */
namespace MorningRoute.Game;

/// <summary>Makes its object cycle through a dim, half-transparent red, green and yellow.</summary>
[Needs(typeof(MeshRenderer))]
public sealed class ColorDoor : Component
{
    private const float SecondsEach = 0.3f;

    private static readonly Colour[] Cycle = [new(0.5f, 0, 0, 0.5f), new(0, 0.5f, 0, 0.5f), new(0.5f, 0.46078432f, 0.0078431377f, 0.5f)];

    public Material? mat;

    protected override void Start()
    {
        // The tweens hold this local, so giving mat another material later does not redirect them.
        var own = mat = Require<Renderer>().OwnMaterial;
        var sequence = Tween.Sequence(this);
        foreach (var colour in Cycle)
            sequence.Add(Tween.Value(this, () => own.Colour, value => own.Colour = value, colour, SecondsEach).Eased(Ease.Linear));
        sequence.Looped(Tween.Endless);
    }
}
