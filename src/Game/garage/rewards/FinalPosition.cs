namespace MorningRoute.Game;

/// <summary>Marks a place on the screen by kind: where a reward flies to, or what dialogs are put under.</summary>
public sealed class FinalPosition : Component
{
    private static readonly List<FinalPosition> positionList = [];

    public PositionType positionType;

    public enum PositionType
    {
        Money, Gold, Hp, LevelTime, ChallengeTime, Score, Bullet, Gun, None, Oil, FWindow, CheckPoints, TokenKeys,
    }

    /// <summary>The anchor of that kind that was enabled last.</summary>
    public static FinalPosition? GetFinalPosition(PositionType positionType) =>
        positionList.FindLast(anchor => anchor.Exists() && anchor.positionType == positionType);

    public static Transform? GetFWindow() => GetFinalPosition(PositionType.FWindow)?.Transform ?? World.Find("FWindow")?.Transform;

    public static void AddToList(FinalPosition anchor)
    {
        if (!positionList.Contains(anchor))
            positionList.Add(anchor);
    }

    public static void RemoveFromList(FinalPosition anchor) => positionList.Remove(anchor);

    protected override void Enabled() => AddToList(this);

    protected override void Disabled() => RemoveFromList(this);
}
