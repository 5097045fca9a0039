namespace MorningRoute.Game;

/// <summary>The lives service. Lives come back one by one in every scene, and their count is mirrored into the preferences.</summary>
public sealed class PPAdder : RefillService
{
    public const string LivesKey = "playerLife";

    private static PPAdder? sington;

    public int playerLife;

    /// <summary>Seconds until the next life.</summary>
    public float nowLifeWaitTime;

    public bool waitToAddOne = true;

    /// <summary>What a countdown to the next life shows. With all lives there, asking does not start the service.</summary>
    public static float SecondsToNextLife =>
        Main.Sington().GetUserData() is var user && user.gamePP < user.maxPP ? GetSington().nowLifeWaitTime : 0;

    public static PPAdder GetSington() => Service.FindOrMake(ref sington, "PPAdderSington");

    public void AddPlayerLife(int i)
    {
        if (userData.gamePP < userData.maxPP)
            SetLives(userData.gamePP + Math.Min(i, userData.maxPP - userData.gamePP));
    }

    public void DecreasePLayerLife() => SetLives(Math.Max(userData.gamePP - 1, 0));

    protected override void Wake()
    {
        if (Begin("fristStart_Life", "lastRemainTime", userData.ppAddTime))
            SetLives(userData.gamePP);
        playerLife = Preferences.GetInt(LivesKey);

        // The time away is settled first, or it would at once repay a life whose loss is what started the service.
        Update();
    }

    protected override void Update()
    {
        if (!waitToAddOne)
            return;

        var due = TakeDue(out var untilDue);
        if (due > 0)
            AddPlayerLife(due);
        if (untilDue >= -oneLifeWaitTime)
            nowLifeWaitTime = untilDue;
    }

    private void SetLives(int lives) => Preferences.SetInt(LivesKey, playerLife = userData.gamePP = lives);
}
