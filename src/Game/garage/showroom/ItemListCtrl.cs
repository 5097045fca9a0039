namespace MorningRoute.Game;

/// <summary>A row of cells in the garage: its vehicles, or the paints or wheels of the shown one.</summary>
public sealed class ItemListCtrl : Component
{
    private const float ScrollWidth = 140;

    /// <summary>The parent of the cells.</summary>
    [Required] public UiRect plane = null!;

    /// <summary>The pattern of a cell, in the place of the first.</summary>
    [Required] public SceneObject copyobj = null!;

    /// <summary>The step from one cell to the next.</summary>
    public Vector2 offectDistance;

    /// <summary>Make <see cref="plane"/> as tall as the cells.</summary>
    public bool isScroll;

    public ItemType itemType;

    /// <summary>The kinds of list. A cell numbers its own kinds differently.</summary>
    public enum ItemType
    {
        paint, wheel, car,
    }

    /// <summary>The index of the chosen vehicle's cell.</summary>
    public int NowItemIndex { get; set; } = -1;

    /// <summary>The cells have been built.</summary>
    public bool isFreash { get; private set; }

    public List<ItemBuyButton> itemlist { get; } = [];

    /// <summary>The cells' objects.</summary>
    public List<SceneObject> list => itemlist.ConvertAll(cell => cell.Owner);

    private Vector2 startpos => copyobj.Rect.AnchoredPosition;

    /// <summary>Lets a vehicle pass for an item. Like any record, this one saves what is set on it under its key.</summary>
    public static ItemData CreateItemData(CarData data) =>
        new(data.Key) { isunlcok = data.isunlcok, money = data.money, paintcolor = Colour.White, icon = data.Key };

    public void CreatList(List<ItemData> datas)
    {
        if (!isFreash)
            Log.Info($"{Owner.Name}创建列表:{itemType}");
        isFreash = true;
        FreashData(datas);
    }

    /// <summary>Shows the items in order, adding cells as needed and hiding those to spare.</summary>
    public void FreashData(List<ItemData> datas)
    {
        if (isScroll)
        {
            plane.Size = new Vector2(ScrollWidth, MathF.Abs(offectDistance.Y) * datas.Count);
            plane.Get<UiImage>()?.IsEnabled = false;
        }

        while (itemlist.Count < datas.Count)
            AddCell();
        for (var i = 0; i < itemlist.Count; i++)
        {
            itemlist[i].Owner.SetActive(i < datas.Count);
            if (i < datas.Count)
                itemlist[i].LoadData(datas[i]);
        }
    }

    public void CreateCarList(List<CarData> datas, int index)
    {
        if (isFreash)
        {
            FreashCarData();
            return;
        }

        CreatList(datas.ConvertAll(CreateItemData));
        DefaultOnCilic(index);
    }

    public void FreashCarData() => itemlist[NowItemIndex].LoadData(CreateItemData(Garage.garage.GetNowCar()));

    public void FreashCarDataList() => FreashData(Garage.garage.cars.ConvertAll(CreateItemData));

    /// <summary>Clicks a cell, without a sound.</summary>
    public void DefaultOnCilic(int index) => itemlist[index].OnClick(false);

    /// <summary>Clicks the cell that shows an item, or else the first.</summary>
    public void DefaultOnCilic(ItemData item)
    {
        var index = Math.Max(itemlist.FindIndex(cell => cell.data.Key == item.Key), 0);
        Log.Info($"当前选择道具{itemType}-{index}");
        DefaultOnCilic(index);
    }

    /// <summary>Marks one cell, or none.</summary>
    public void CheckSelect(ItemBuyButton? item) => itemlist.ForEach(cell => cell.SelectImage.IsEnabled = cell == item);

    /// <summary>Also marks the cells of what is fitted to the shown vehicle.</summary>
    public void CheckSelectItem()
    {
        var car = Garage.garage.GetNowCar();
        var fitted = itemType switch { ItemType.paint => car.nowpaint, ItemType.wheel => car.nowwheel, _ => null };
        itemlist.ForEach(cell => cell.SelectImage.IsEnabled |= cell.data.Key == fitted?.Key);
    }

    protected override void Start() => copyobj.SetActive(false);

    private void AddCell()
    {
        var cell = World.Instantiate(copyobj, plane.Owner).Require<ItemBuyButton>();
        cell.nowIndex = itemlist.Count;
        cell.Owner.Name = $"ItemListInfo_[{cell.nowIndex}]";
        cell.Owner.Rect.AnchoredPosition = startpos + offectDistance * cell.nowIndex;
        itemlist.Add(cell);
    }
}
