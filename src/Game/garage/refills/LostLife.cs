namespace MorningRoute.Game;

/// <summary>The fail panel's lives bar, which appears when the failure is charged for.</summary>
public sealed class LostLife : Component
{
    /// <summary>Shown only if there was a life to lose.</summary>
    [Required] public SceneObject lossMark = null!;

    public void Take()
    {
        var lives = PPAdder.GetSington();
        lossMark.SetActive(lives.userData.gamePP > 0);
        lives.DecreasePLayerLife();
        Owner.SetActive(true);
    }
}
