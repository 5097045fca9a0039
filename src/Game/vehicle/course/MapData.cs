namespace MorningRoute.Game;

/// <summary>How a road tile may lie when the course enters it in one direction. (0, 1) is +z and (1, 0) is +x.</summary>
public sealed class MapData
{
    public Vector2 inMap;

    /// <summary>The yaws that it may take, and the direction in which the course then leaves it.</summary>
    public float[] outRotate = [];
    public Vector2[] outMap = [];
}
