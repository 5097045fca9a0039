/*
 * Turns a scene chosen in a drop-down, or a reload, into a direct or a background load. Start
 * fills the drop-downs and makes LoadScene their listener; a choice then goes through an
 * ApplicationLoadLevel overload into Switch, which runs one of the two loads it is handed. Switch
 * keeps a background load in loadingAsync, and Update reads that field to draw the display.
 */
namespace MorningRoute.Game;

/// <summary>The scene switcher of the test scenes: drop-downs of scene names, with a progress display if it is given one.</summary>
public sealed class SceneLoading : Component
{
    private const float ActivationDelay = 1;

    public Transform? loadingProcessInfoRoot;
    public UiText? loadingPercentText;
    public UiImage? loadingSprite;
    public SceneLoadingList? sceneListPrefa;
    public List<DropDownItem> changeButton = [];

    private SceneLoad? loadingAsync;

    /// <summary>Loads run in the background when there is a display to show them on.</summary>
    public bool asyncFlag => loadingProcessInfoRoot.Exists();

    public static string GetCurrentSceneName() => SceneLoader.Current;

    public static void LoadLevel(string name) => SceneLoader.Load(name);

    public static void LoadLevel(int index) => SceneLoader.Load(index);

    public static SceneLoad? LoadLevelAsync(string name) => SceneLoader.LoadInBackground(name);

    public static SceneLoad? LoadLevelAsync(int index) => SceneLoader.LoadInBackground(index);

    public void LoadScene(DropDownItem evt) => LoadScene(evt.Value);

    /// <summary>An empty name means the first scene.</summary>
    public void LoadScene(string sceneName)
    {
        if (sceneName == "")
            ApplicationLoadLevel(0, asyncFlag);
        else
            ApplicationLoadLevel(sceneName, asyncFlag);
    }

    public void Reload() => ApplicationLoadLevel(GetCurrentSceneName(), asyncFlag);

    public void QuitGame() => GameHost.Quit();

    public void ApplicationLoadLevel(string name, bool isAsync) =>
        Switch("ApplicationLoadLevel -> name" + name, isAsync, () => LoadLevel(name), () => LoadLevelAsync(name));

    public void ApplicationLoadLevel(int index, bool isAsync) =>
        Switch("ApplicationLoadLevel -> index" + index, isAsync, () => LoadLevel(index), () => LoadLevelAsync(index));

    public void SetActive(SceneObject? item, bool flag) => item.OrNull()?.SetActive(flag);

    public void SetActive(Component? item, bool flag) => SetActive(item?.Owner, flag);

    public void SetFillAmount(UiImage? image, float value) => image.OrNull()?.Fill = value;

    public void FillInfo(UiText? text, string info) => text.OrNull()?.Text = info;

    protected override void Start()
    {
        SetFillAmount(loadingSprite, 0);
        // Without a list the drop-downs get neither entries nor a listener here, so choosing in
        // them does not reach LoadScene.
        if (!sceneListPrefa.Exists())
            return;

        DropDownItem.Init(sceneListPrefa.sceneList, GetCurrentSceneName(), [.. changeButton]);
        DropDownItem.AddListener(LoadScene, [.. changeButton]);
    }

    protected override void Update()
    {
        if (!asyncFlag)
            return;

        SetFillAmount(loadingSprite, loadingAsync?.Progress ?? 0);
        // A progress of 0.4567 reads 45.67%; with no load under way the text is emptied.
        FillInfo(loadingPercentText, loadingAsync is null ? "" : $"{loadingAsync.Progress * 100:F2}%");
        SetActive(loadingProcessInfoRoot?.Owner, loadingAsync is not null);
    }

    private void Switch(string request, bool isAsync, Action load, Func<SceneLoad?> loadAsync)
    {
        Log.Error($"{request} -> isAsync{isAsync} Time {Clock.RealTime}");
        // Replaces the load of an earlier request, so the display follows the newest one. A direct
        // load stores null, which makes Update hide the display.
        loadingAsync = isAsync ? loadAsync() : null;
        if (!isAsync)
            load();
        if (loadingAsync is not { } running)
            return;

        // Holds the load back until ActivationDelay has passed. The callback releases the captured
        // load and not the field, so a later request that replaces loadingAsync cannot leave this
        // one held.
        running.IsHeld = true;
        Tween.After(ActivationDelay, () => running.IsHeld = false);
    }
}
