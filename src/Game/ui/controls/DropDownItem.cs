using MarvoltMethodLibrary;

namespace MorningRoute.Game;

/// <summary>A drop-down list of texts, built from a line that shows the choice and a template for the entries.</summary>
public sealed partial class DropDownItem : Component
{
    public const string emptyValue = "";

    [Required] public DropDownItemElement selectValue = null!;
    [Required] public DropDownItemElement listItemTemplate = null!;

    /// <summary>Holds the entries.</summary>
    [Required] public UiRect itemButtonRoot = null!;

    public List<string> itemList = [];

    /// <summary>Build the list from <see cref="itemList"/> this many real seconds after the start.</summary>
    public bool AutoInit;

    public float autoInitDelayTime;
    public ItemValueChangeEvent ValueChangeEvent = new();

    private List<DropDownItemElement> itemButtons = [];
    private string _value = emptyValue;

    /// <summary>Passes the drop-down whose choice has changed.</summary>
    public sealed class ItemValueChangeEvent : Signal<DropDownItem>;

    /// <summary>The chosen text. One that is not in the list is logged and counts as none.</summary>
    public string Value
    {
        get => _value;
        set
        {
            if (!itemList.Contains(value))
            {
                Log.Error($"{Owner.Name} didn't have a selection of Value({value})");
                value = emptyValue;
            }

            if (value == _value)
                return;

            _value = value;
            ValueChangeEvent.Raise(this);
            UpdateSelectText();
        }
    }

    public void Init() => Init(itemList);

    public void Init(string selectItem) => Init(itemList, selectItem);

    /// <summary>Keeps the choice if the list has it, and otherwise takes the first entry.</summary>
    public void Init(List<string> targetList) =>
        Init(targetList, targetList.Count == 0 || targetList.Contains(_value) ? _value : targetList[0]);

    /// <summary>Builds the folded list. Choosing one of its texts this way raises no event.</summary>
    public void Init(List<string> targetList, string selectItem)
    {
        itemList = targetList;
        listItemTemplate.Owner.SetActive(false);
        MatchEntries();
        UpdateSizeInfo();
        Tween.KillAll(itemButtonRoot);
        itemButtonRoot.LocalScale = foldFlag ? foldScale : unfoldScale;

        _value = selectItem;
        Value = selectItem;
        UpdateSelectText();
        ToggleFold(true);
    }

    public void OnElementToggle(DropDownItemElement clickItem)
    {
        var index = itemButtons.IndexOf(clickItem);
        itemButtons.ForEach(entry => entry.SetToggleWithoutEvent(entry == clickItem));
        Value = index >= 0 ? itemList[index] : emptyValue;
    }

    public void UpdateSelectText()
    {
        selectValue.elementText.Text = Value;
        itemButtons.ForEach(entry => entry.SetToggleWithoutEvent(entry.Equals(Value)));
    }

    protected override void Start()
    {
        if (AutoInit)
            this.TweenAfter(autoInitDelayTime, Init);
    }

    /// <summary>Keeps the entries there are, and adds or destroys as many as make one for each text.</summary>
    private void MatchEntries()
    {
        MarvoltMethod.ClearNullItem(ref itemButtons);
        while (itemButtons.Count > itemList.Count)
        {
            itemButtons[^1].Owner.Destroy();
            itemButtons.RemoveAt(itemButtons.Count - 1);
        }

        while (itemButtons.Count < itemList.Count)
            itemButtons.Add(World.Instantiate(listItemTemplate.Owner, itemButtonRoot.Owner).Require<DropDownItemElement>());

        for (var i = 0; i < itemList.Count; i++)
            itemButtons[i].text = itemList[i];
    }
}
