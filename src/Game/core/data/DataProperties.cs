namespace MorningRoute.Game;

/// <summary>A record that can be locked.</summary>
public interface IDataPropertyIsunlcok
{
    bool isunlcok { get; set; }
}

/// <summary>A record with an amount of coins.</summary>
public interface IDataPropertyMoney
{
    int money { get; set; }
}

/// <summary>A record that says how it may be unlocked.</summary>
public interface IDataPropertyUnlockType
{
    UnlockTypeData unlockType { get; set; }
}
