namespace TovrinSystem;

/// <summary>The list of the maker's other games, which grows a page at a time.</summary>
public sealed class TovrinScrollList_UnTovrinGames : TovrinScrollList
{
    public override void Init()
    {
        base.Init();
        if (!CanRequest())
            return;

        infos.Clear();
        AskForPage();
    }

    public override void LoadNextPage()
    {
        if (!hasLoadAllContent && CanRequest())
            AskForPage();
        base.LoadNextPage();
    }

    private void AskForPage() => request = TovrinSystemManagers.Instance.GetUnTovrinGameInfos(Owner, AddInfos, infos.Count);
}
