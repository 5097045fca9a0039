namespace TovrinSystem;

/// <summary>What every reply holds.</summary>
public class TovrinResponseBodyMessage
{
    public const string Success = "0000";

    public string code = "";
    public string msg = "";

    public string ResponeState => $"{{{code},{msg}}}";

    public override string ToString() => ResponeState;

    /// <summary>Makes a reply safe to use after reading: no list is missing and none has holes.</summary>
    public virtual void CheckAndFixNullError()
    {
    }

    protected static void CheckAndFixNullError(ref List<PromotedGame> games)
    {
        var repaired = games ??= [];
        repaired.RemoveAll(game => game is null);
        TovrinDebug.Attempt("List CheckAndFixNullError  Exception ", () => repaired.ForEach(game => game.CheckAndFixNullError()));
    }
}

/// <summary>Whether this game may promote others, and the store pages of its publisher and of itself.</summary>
public sealed class TovrinResponseBodyTovrinFlag : TovrinResponseBodyMessage
{
    public bool enable_promote_other;
    public string account_url = "";
    public string game_url = "";
}

/// <summary>The promoted games.</summary>
public sealed class TovrinResponseBodyOnTovrinGames : TovrinResponseBodyMessage
{
    public List<PromotedGame> inner_games = [];
    public List<PromotedGame> ext_games = [];

    public override void CheckAndFixNullError()
    {
        CheckAndFixNullError(ref inner_games);
        CheckAndFixNullError(ref ext_games);
    }
}

/// <summary>One page of the other games; an empty one ends the list.</summary>
public sealed class TovrinResponseBodyUnTovrinGames : TovrinResponseBodyMessage
{
    public List<PromotedGame> games = [];

    public override void CheckAndFixNullError() => CheckAndFixNullError(ref games);
}

/// <summary>The games whose resources were asked for.</summary>
public sealed class TovrinResponseBodyAdditionTovrinGames : TovrinResponseBodyMessage
{
    public List<PromotedGame> results = [];

    public override void CheckAndFixNullError() => CheckAndFixNullError(ref results);
}
