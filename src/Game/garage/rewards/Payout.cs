namespace MorningRoute.Game;

/// <summary>
/// A reward that is earned, but waits for an animation or a dialog. It is paid exactly once: when asked, or else when the scene is left.
/// </summary>
public sealed class Payout : Component
{
    private Action? owed;

    public static Payout Owe(Action reward) => World.Create(nameof(Payout)).Add<Payout>(payout => payout.owed = reward);

    /// <summary>Pays after so many seconds of real time.</summary>
    public static void After(float seconds, Action reward)
    {
        var payout = Owe(reward);
        payout.TweenAfter(seconds, payout.Pay);
    }

    public void Pay()
    {
        Settle();
        Owner.Destroy();
    }

    protected override void Destroyed() => Settle();

    private void Settle()
    {
        (var reward, owed) = (owed, null);
        reward?.Invoke();
    }
}
