namespace MorningRoute.Game;

/// <summary>Gives a person one of several things to hold, or nothing.</summary>
public sealed class RandomObjectInHand : Component
{
    public SceneObject[] inHandObjects = [];

    /// <summary>The chance of holding something, in percent.</summary>
    public int pesent = 50;

    public void ChangeObject()
    {
        foreach (var thing in inHandObjects)
            thing.SetActive(false);
        if (Dice.Range(0, 100) < pesent && inHandObjects.Length > 0)
            Dice.Pick(inHandObjects).SetActive(true);
    }

    protected override void Start() => ChangeObject();
}
