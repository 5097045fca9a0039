namespace MorningRoute.Game;

/// <summary>The shop window. While it is open, the buttons that lead to it are hidden.</summary>
public sealed class Shop : GameWindowInterface
{
    /// <summary>What the open shop has hidden.</summary>
    public List<SceneObject> coinbutton = [];

    /// <summary>Shown only outside the garage, whose top bar has both.</summary>
    [Required] public SceneObject closeButton = null!, coins = null!;

    public override void OpenWindow()
    {
        base.OpenWindow();
        foreach (var counter in World.FindAll<Coins>())
            HideWhileOpen(counter.Owner.Find("Button"));

        var inGarage = SceneLoader.Current == SceneNames.Garage;
        closeButton.SetActive(!inGarage);
        coins.SetActive(!inGarage);
        if (inGarage)
            HideWhileOpen(TestWindow.test?.settingobj?.Owner);
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        coinbutton.SetActive(true);
        coinbutton.Clear();
    }

    /// <summary>Remembers an object to show again when the shop closes.</summary>
    public void AddButton(SceneObject obj) => coinbutton.Add(obj);

    public void Back() => Loading.LoadScene(ChangeScene.lastSceneName);

    private void HideWhileOpen(SceneObject? button)
    {
        if (!button.Exists() || !button.IsActiveSelf)
            return;

        button.SetActive(false);
        AddButton(button);
    }
}
