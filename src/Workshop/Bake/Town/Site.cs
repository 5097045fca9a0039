namespace MorningRoute.Workshop.Bake.Town;

/// <summary>
/// A spot on the map with a heading. Map vectors hold the world's x and z; a site's own x is to its right and its z ahead.
/// </summary>
public readonly record struct Site(Vector2 Point, Vector2 Forward)
{
    public Site(float x, float z, float yaw = 0)
        : this(new Vector2(x, z), new Vector2(MathF.Sin(float.DegreesToRadians(yaw)), MathF.Cos(float.DegreesToRadians(yaw))))
    {
    }

    public Vector2 Right => new(Forward.Y, -Forward.X);

    public float Yaw => float.RadiansToDegrees(MathF.Atan2(Forward.X, Forward.Y));

    public Vector2 this[float x, float z] => Point + Right * x + Forward * z;

    /// <summary>The site at a point of this one's own frame, turned by so many degrees to the right.</summary>
    public Site At(float x, float z, float turn = 0) => new(this[x, z].X, this[x, z].Y, Yaw + turn);

    public Site Turned(float degrees) => At(0, 0, degrees);
}
