namespace MorningRoute.Game;

/// <summary>How a text is set. No face of ours is slanted, so only the first two occur.</summary>
public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }
