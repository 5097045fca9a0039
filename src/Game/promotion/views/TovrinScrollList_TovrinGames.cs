namespace TovrinSystem;

/// <summary>The list of the promoted games.</summary>
public sealed class TovrinScrollList_TovrinGames : TovrinScrollList
{
    public override void Init()
    {
        base.Init();
        if (CanRequest())
            request = TovrinSystemManagers.Instance.GetTovrinGameInfos(Owner, SetInfos);
    }
}
