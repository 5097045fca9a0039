using Vemlo.Widget;

namespace MorningRoute.Game;

/// <summary>The garage screen. It shows one vehicle at a time, to be bought, upgraded, dressed and driven.</summary>
public sealed partial class Garage : SDKComponent
{
    private const string TabGroup = "Garage";

    /// <summary>The index of the shown vehicle.</summary>
    public int nowCar;

    /// <summary>The parent of the vehicles' models.</summary>
    [Required] public Transform busSpace = null!;

    [Required] public ItemListCtrl paints = null!, wheels = null!, carls = null!;

    private readonly List<SceneObject> carShows = [];

    /// <summary>The garage that started last.</summary>
    public static Garage garage { get; private set; } = null!;

    /// <summary>Every vehicle of the data set.</summary>
    public List<CarData> cars { get; } = [];

    private static UserData User => Main.Sington().GetUserData();

    public CarData GetNowCar() => cars[nowCar];

    public void Play()
    {
        if (!GetNowCar().isunlcok)
            return;

        WidgetManager.Instance?.Push(WidgetName.ModesSelectPanel);
        User.nowcar = GetNowCar().Key;
    }

    public void OnBack()
    {
        // The shop can lie over the level window, and is then the first to go.
        if (WidgetButton.CheckTopWidget(WidgetName.ShopPanle) || !GameWindowInterface.CloseLastWindow())
            MainBackButton.OnBackAction(null, SceneNames.Cover);
    }

    public void OnLeft() => TurnTo(nowCar - 1);

    public void OnRight() => TurnTo(nowCar + 1);

    public void CarClick()
    {
        ChangeImage.ChangeImageState(TabGroup, "car");
        carls.DefaultOnCilic(nowCar);
    }

    public void PaintClick()
    {
        if (OpenOwnersTab("paint"))
            paints.DefaultOnCilic(GetNowCar().nowpaint);
    }

    public void WheelClick()
    {
        if (OpenOwnersTab("wheel"))
            wheels.DefaultOnCilic(GetNowCar().nowwheel);
    }

    public void UpgardeClick()
    {
        if (OpenOwnersTab("upgrade"))
            carls.itemlist[0].buyUnlcokButton.HideButton();
    }

    protected override void Start()
    {
        garage = this;

        // A window that was open when the last visit ended has gone with its scene.
        GameWindowInterface.ChangeLastWindow(GameWindow.None);

        cars.AddRange(GameDataExtensions.GetDataList<CarData>());
        carShows.AddRange(cars.Select(car => Resources.Load<Template>("ShowBus/" + car.toshow).Instantiate(busSpace.Owner)));
        if (cars.FindLastIndex(car => car.Key == User.nowcar) is >= 0 and var chosen)
            nowCar = chosen;

        UITween.SetTweenHide(LockTween);
        carls.CreateCarList(cars, nowCar);
        CarClick();
        foreach (var message in (ReadOnlySpan<string>)[nameof(ChangeColor), nameof(ChangeWheel), nameof(ChangeBoard)])
            MessageHub.Listen(this, message);
    }

    // Paging goes through the vehicle's cell, so that the selection and the offer always belong to what is shown.
    private void TurnTo(int index)
    {
        carls.NowItemIndex = -1;
        carls.DefaultOnCilic(Math.Clamp(index, 0, cars.Count - 1));
        if (!GetNowCar().isunlcok)
            CarClick();
    }

    private bool OpenOwnersTab(string tab)
    {
        if (GetNowCar().isunlcok)
            ChangeImage.ChangeImageState(TabGroup, tab);
        return GetNowCar().isunlcok;
    }
}
