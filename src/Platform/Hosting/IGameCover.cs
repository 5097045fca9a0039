namespace MorningRoute.Platform.Hosting;

/// <summary>Something in front of the game that has the screen and all input, while the game is paused behind it.</summary>
public interface IGameCover
{
    /// <summary>Takes the place of the game's frame.</summary>
    void Step(float seconds);
}
