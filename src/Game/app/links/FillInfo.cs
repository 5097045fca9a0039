namespace MorningRoute.Game;

/// <summary>The panel with the maker's details, and the button that opens it.</summary>
public sealed class FillInfo : Component
{
    public UiText? contactText;

    public void OpenInfo() => Resources.Load<Template>("InfoContact").Instantiate();

    public void ClosePanel() => Owner.Destroy();

    public void CopyToBoard() => GameHost.Options.System?.CopyText(contactText?.Text ?? "");
}
