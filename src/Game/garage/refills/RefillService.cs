namespace MorningRoute.Game;

/// <summary>
/// Something that comes back a unit at a time by the wall clock, also while the game is closed. What is saved is the moment at which
/// the next unit is due.
/// </summary>
public abstract class RefillService : SDKComponent
{
    /// <summary>When the next unit is due, in <see cref="YearSeconds"/>.</summary>
    public double lastLifeTime;

    /// <summary>Seconds for one unit.</summary>
    public float oneLifeWaitTime;

    private string stampKey = "";

    public UserData userData => Main.Sington().GetUserData();

    /// <returns>Whether this is the first start of the installation.</returns>
    protected bool Begin(string firstStartKey, string dueKey, float period)
    {
        var isFirst = Preferences.GetInt(firstStartKey) == 0;
        (stampKey, oneLifeWaitTime) = (dueKey, period);
        Flags.Write(firstStartKey, true);
        lastLifeTime = (isFirst ? null : YearSeconds.Read(dueKey)) ?? YearSeconds.Write(dueKey, period);
        return isFirst;
    }

    /// <summary>The units that have fallen due; taking any starts a whole new period.</summary>
    /// <param name="untilDue">The seconds that were left of the period, negative if it was over.</param>
    protected int TakeDue(out float untilDue)
    {
        untilDue = YearSeconds.Until(lastLifeTime);

        // A stamp beyond one period means that the clock was put back, which must not make the player wait for it to catch up.
        if (untilDue <= 0 || untilDue > oneLifeWaitTime + 1)
            lastLifeTime = YearSeconds.Write(stampKey, oneLifeWaitTime);
        return untilDue > 0 ? 0 : Math.Max((int)(-untilDue / oneLifeWaitTime), 1);
    }
}
