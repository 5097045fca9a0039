namespace MorningRoute.Platform.Input;

/// <summary>The buttons of a game pad; the four directions are its d-pad.</summary>
public enum PadButton { None, A, B, X, Y, Back, Start, LeftShoulder, RightShoulder, Up, Down, Left, Right }
