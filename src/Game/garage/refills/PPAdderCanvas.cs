/*
 * Feeds the refill window from the lives service.
 */
namespace MorningRoute.Game;

/// <summary>The lives window.</summary>
public sealed class PPAdderCanvas : RefillWindow
{
    private const int MostLivesWithOffer = 9;

    /// <summary>
    /// At 9 lives the advert is still offered; at 10 it is masked.
    /// </summary>
    protected override bool IsFull => PPAdder.GetSington().playerLife > MostLivesWithOffer;

    protected override float SecondsLeft => PPAdder.SecondsToNextLife;

    protected override void Refill() => PPAdder.GetSington().AddPlayerLife(1);
}
