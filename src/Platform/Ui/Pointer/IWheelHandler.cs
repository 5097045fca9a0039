namespace MorningRoute.Platform.Ui;

/// <summary>Hears the wheel turn over its object or a descendant.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
