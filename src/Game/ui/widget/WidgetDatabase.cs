using Vemlo.Widget;

namespace MorningRoute.Game;

/// <summary>Where a panel's template is, and how the stack treats the panel.</summary>
public sealed class WidgetData
{
    public WidgetName Id = WidgetName.None;
    public string templatePath = "";

    /// <summary>Kept when it is popped, for the next push.</summary>
    public bool PoolOnLoad;

    /// <summary>Replaces a dialog that is on top instead of covering it.</summary>
    public bool dialogWidget;
}

/// <summary>The records of all panels; it is the one component of the resource "WidgetDatabase".</summary>
public sealed class WidgetDatabase : Component
{
    public const string ResourcePath = "WidgetDatabase";

    public List<WidgetData> database = [];

    public int COUNT => database.Count;

    public List<WidgetData> GetDatabase() => database;

    public WidgetData GameUI(int index) => database[index];

    public void Add(WidgetData record) => database.Add(record);

    public void Remove(WidgetData record) => database.Remove(record);

    public void RemoveAt(int index) => database.RemoveAt(index);

    public void SortAlphabeticallyAtoZ() => database = [.. database.OrderBy(record => record.Id.ToString(), StringComparer.Ordinal)];
}
