namespace MorningRoute.Platform.Input;

/// <summary>An axis that one on-screen control owns and writes.</summary>
public sealed class StickAxis(string name)
{
    public string Name => name;

    public float Value { get; set; }
}
