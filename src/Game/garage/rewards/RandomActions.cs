namespace MorningRoute.Game;

/// <summary>Fires one of several rewards at random by weight, after a first reward that is given once.</summary>
public class RandomActions : Component
{
    /// <summary>The first reward is given once for each installation, instead of once a run.</summary>
    public bool onlyFirstRandomReward = true;

    public string firstRandomRewardPrefsKey = "firstRandomReward";

    /// <summary>It counts only while it has a weight.</summary>
    public ActionConfigure firstRewardAction = new();

    public List<ActionConfigure> actionList = [];

    /// <summary>The start, end and length of each action's share of 0 to 1.</summary>
    public List<Vector3> actionRateList = [];

    private bool IsFirstRewardSpent => onlyFirstRandomReward && Preferences.GetInt(firstRandomRewardPrefsKey) != 0;

    private bool IsFirstRewardDue => firstRewardAction.weight > 0 && !IsFirstRewardSpent;

    public static void PlayRewardAnim(int count, UiText? rewardValueText, GetRewardAnim? anim, Action? rewardValueAction) =>
        GetRewardAnim.PlayRewardAnim(count, rewardValueText, anim, rewardValueAction);

    public void SetActionList(ActionConfigure[] actions)
    {
        float start = 0, sum = actions.Sum(entry => entry.weight);
        (actionList, actionRateList) = ([.. actions], []);
        foreach (var entry in actions)
            actionRateList.Add(sum > 0 ? new Vector3(start, start += entry.weight, entry.weight) / sum : default);
    }

    public void AddActionList(Action action, float weight) => SetActionList([.. actionList, new(action, weight)]);

    /// <returns>-1 when no action has a weight.</returns>
    public int GetRandomActionListIndex()
    {
        var draw = Dice.Value;
        return actionRateList.FindIndex(rate => rate.X <= draw && draw < rate.Y);
    }

    /// <summary>An index for <see cref="InvokeTargetAction"/>; the one after the last action stands for the first reward.</summary>
    public int GetAvailableActionIndex() =>
        Logged(nameof(GetAvailableActionIndex), IsFirstRewardDue ? actionList.Count : GetRandomActionListIndex());

    public virtual void InvokeRandomAction()
    {
        var givesFirst = IsFirstRewardDue;
        firstRewardAction.weight = 0;
        if (givesFirst)
            GiveFirstReward();
        else
            Give(Logged("Random Action Index", GetRandomActionListIndex()));
    }

    public virtual void InvokeTargetAction(int actionIndex)
    {
        if (actionIndex < 0 || actionIndex > actionList.Count)
        {
            Log.Error($"unavailable index {actionIndex} --> Use InvokeRandomAction");
            InvokeRandomAction();
        }
        else if (actionIndex == actionList.Count)
        {
            if (IsFirstRewardSpent)
                Log.Error("First Reward Action is unavailable now");
            GiveFirstReward();
        }
        else
        {
            Give(Logged("InvokeTargetAction Index", actionIndex));
        }
    }

    protected override void Start() => SetActionList([.. actionList]);

    private static int Logged(string what, int index)
    {
        Log.Info($"{what} {index} --> Time  {Clock.Time}");
        return index;
    }

    private void GiveFirstReward()
    {
        firstRewardAction.weight = 0;
        Flags.Write(firstRandomRewardPrefsKey, true);
        firstRewardAction.action?.Raise();
        Log.Info(firstRandomRewardPrefsKey);
    }

    private void Give(int index)
    {
        if (actionList.ElementAtOrDefault(index)?.action is { } action)
            action.Raise();
        else
            Log.Error("Null Action");
    }

    /// <summary>A reward and how likely it is beside the others.</summary>
    public sealed class ActionConfigure()
    {
        public float weight;
        public Signal? action = new();

        public ActionConfigure(Action listener, float weight)
            : this()
        {
            this.weight = weight;
            action!.Add(listener);
        }
    }
}
