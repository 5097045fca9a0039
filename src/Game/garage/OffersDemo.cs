namespace MorningRoute.Game;

/// <summary>Drives the scene "Offers": a bar that rewards fill and that a purchase empties.</summary>
public sealed class OffersDemo : Component
{
    private const float Capacity = 10, Reach = 8;

    [Required] public ImageSlot bar = null!;

    public void Reward() => bar.FreshInfo(MathF.Min(bar.currentSlot + 1, Reach), false);

    public void Spend() => bar.FreshInfo(0, false);

    public void Ask() => WatchAdToUnlockItem.AddInfo(Owner, "Empty the bar, or add to it?", "Empty", nameof(Spend), nameof(Reward));

    protected override void Start() => bar.Init(Capacity, Reach);
}
