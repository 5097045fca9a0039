namespace MorningRoute.Game;

/// <summary>Makes the button on its object open a link. A store's web page opens in the store itself.</summary>
public sealed class OpenApp : Component
{
    public string url = "";

    public void OpenApplication() => Links.Open(url.StartsWith("market", StringComparison.Ordinal)
        ? url
        : url.Replace($"https://{StoreSettings.Host}/store/apps/", "market://"));

    protected override void Start() => Owner.Get<UiButton>()?.Clicked.Add(OpenApplication);
}
