namespace MorningRoute.Game;

/// <summary>Chooses what is inside the flying gift.</summary>
public sealed class FlyRewards : RandomActions;
