namespace MorningRoute.Game;

/// <summary>An offer of goods that could be limited. So far it unlocks them like any other.</summary>
public abstract class UnlockAllItems_LimitGood<T> : UnlockAllItems_Base<T> where T : IDataPropertyIsunlcok;
