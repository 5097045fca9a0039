namespace MorningRoute.Game;

/// <summary>The bar that fills while the vehicle stands in a bay.</summary>
public sealed class ParkInfo : Component
{
    [Required] public UiImage bar = null!;

    public void SetBar(float t) => bar.Fill = t;
}
