namespace MorningRoute.Workshop.Drive;

/// <summary>What an autopilot's hands do to the game: steer, ask for a speed, and tap a tip away.</summary>
public interface IHands
{
    /// <param name="steering">Of full lock, -1 to 1.</param>
    /// <param name="wanted">In metres a second; negative backs up.</param>
    /// <param name="speed">The vehicle's, forwards, in metres a second.</param>
    void Drive(float steering, float wanted, float speed);

    void Tap();

    /// <summary>How far ahead it aims its steering, in seconds at the present speed.</summary>
    float LookAhead => 0.4f;
}
