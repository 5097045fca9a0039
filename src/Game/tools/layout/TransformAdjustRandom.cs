namespace MorningRoute.Game;

/// <summary>Adjusts its object by a random amount as it starts, so that copies do not stand alike.</summary>
public sealed class TransformAdjustRandom : TransformAdjust
{
    public Vector3 randomStartValue, randomEndValue;

    [ToolAction]
    public void RandomValue()
    {
        adjustValue = Vector3.Lerp(randomStartValue, randomEndValue, new Vector3(Dice.Value, Dice.Value, Dice.Value));
        Adjust();
    }

    protected override void Start() => RandomValue();
}
