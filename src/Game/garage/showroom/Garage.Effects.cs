/*
 * Shakes the two unlock buttons, and on a coin gain pays the purse while animoney shows, until the
 * delayed hideAnimoney call puts it away.
 */
namespace MorningRoute.Game;

// Drawing the player's eye.
public sealed partial class Garage
{
    private const string CoinTween = "animoney";
    private const float CoinShowTime = 0.5f;

    /// <summary>The two unlock buttons.</summary>
    [Required] public SceneObject buyButton = null!, buyButton2 = null!;

    public float shakeStrength, shakeDuration;

    /// <summary>Shown for a moment when coins are gained.</summary>
    [Required] public SceneObject animoney = null!;

    public void ShakeTwoUnlockButtons()
    {
        // The first button waits half a shake, so the second leads and the two overlap.
        Shake(buyButton.Transform, delay: shakeDuration / 2);
        Shake(buyButton2.Transform, delay: 0);
    }

    public void gainCoins(int coins)
    {
        animoney.SetActive(true);
        UITween.ShowTween(CoinTween);
        Purse.Add(coins);
        AudioManager.Play(BuySound);
        CallAfter(nameof(hideAnimoney), CoinShowTime);
    }

    public void hideAnimoney()
    {
        UITween.HideTween(CoinTween);
        animoney.SetActive(false);
    }

    private void Shake(Transform button, float delay)
    {
        // Killing a running shake and resetting the scale keeps a repeated call from starting at a
        // distorted size.
        Tween.KillAll(button);
        button.LocalScale = Vector3.One;
        button.ShakeScale(shakeDuration, shakeStrength).Delayed(delay);
    }
}
