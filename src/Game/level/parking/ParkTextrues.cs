namespace MorningRoute.Game;

/// <summary>Tints the marking of a bay and keeps its stripes moving.</summary>
public sealed class ParkTextrues : Component
{
    public Vector2 vec;
    public float speed = 1;
    public Colour color = Colour.White;

    private Material Material => field ??= Require<Renderer>().OwnMaterial;

    protected override void Start() => Material.SetColour("_TintColor", color);

    protected override void Update()
    {
        vec.X += speed * Clock.Delta;
        Material.SetPictureOffset("_MainTex", vec);
        if (vec.X > 1)
            vec.X = 0;
    }
}
