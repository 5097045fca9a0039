namespace MorningRoute.Game;

/// <summary>A cargo hold: it counts the loose pieces inside.</summary>
public sealed class GoodTriger : Component
{
    public int totleGoods;
    public Transform[] goods = [];

    /// <summary>Takes the pieces along when the hold is moved by hand.</summary>
    public void Carry(Vector3 offset) => Array.ForEach(goods, piece => piece.Position += offset);

    protected override void Start() => Array.ForEach(goods, piece => piece.Owner.SetParent(null));

    protected override void ZoneEntered(Collider other) => Count(other, 1);

    protected override void ZoneLeft(Collider other) => Count(other, -1);

    private void Count(Collider other, int change)
    {
        if (other.Owner.Name != "good")
            return;

        totleGoods += change;
        MessageHub.Post(this, Messages.GoodChange);
    }
}
