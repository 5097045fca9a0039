namespace MorningRoute.Game;

/// <summary>How a level has ended, if it has.</summary>
public enum LevelOutcome { Open, Won, Lost }
