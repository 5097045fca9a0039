/*
 * Fills drop-downs from one list and turns their choice back into an enumeration value. The static
 * Init overloads reduce their input to texts and end in the instance Init of each item. Reading
 * goes the other way, through GetEnumValue, which parses the chosen text.
 */
namespace MorningRoute.Game;

// Filling several drop-downs at once, and lists of the names of an enumeration.
public sealed partial class DropDownItem
{
    public static List<string> GetEnumStringList<EnumType>() where EnumType : struct, Enum => [.. Enum.GetNames<EnumType>()];

    /// <summary>
    /// Every item keeps this same list object as its itemList, so a later change to the list
    /// reaches all of them.
    /// </summary>
    public static void Init(List<string> targetList, string selectItem, params DropDownItem?[] items) =>
        ForEach(items, "Init items Null Element Item At Index ", item => item.Init(targetList, selectItem));

    public static void Init<T>(List<T> targetList, T selectItem, params DropDownItem?[] items) =>
        Init([.. targetList.Select(item => $"{item}")], $"{selectItem}", items);

    public static void Init<EnumType>(EnumType selectItem, params DropDownItem?[] items) where EnumType : struct, Enum =>
        Init(GetEnumStringList<EnumType>(), selectItem.ToString(), items);

    public static void AddListener(Action<DropDownItem> call, params DropDownItem?[] items) =>
        ForEach(items, "AddListener items Null Element Item At Index ", item => item.ValueChangeEvent.Add(call));

    public void Init<EnumType>(EnumType selectItem) where EnumType : struct, Enum => Init(selectItem, this);

    /// <summary>
    /// Throws when the text is no value, as with the empty text of no choice; TryGetEnumValue
    /// catches that.
    /// </summary>
    public EnumType GetEnumValue<EnumType>() where EnumType : struct, Enum => Enum.Parse<EnumType>(Value);

    /// <summary>Leaves <paramref name="target"/> as it is when the choice is no value of the enumeration.</summary>
    public bool TryGetEnumValue<EnumType>(ref EnumType target) where EnumType : struct, Enum
    {
        try
        {
            // The parse throws before the assignment, which is what keeps the caller's value on
            // failure.
            target = GetEnumValue<EnumType>();
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or OverflowException)
        {
            Log.Error($"Parse Value({Value}) to  EnumType({typeof(EnumType).Name}) Exception :{exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// An entry that does not exist is logged with its index and skipped, so the ones after it are
    /// still handled.
    /// </summary>
    private static void ForEach(DropDownItem?[] items, string complaint, Action<DropDownItem> action)
    {
        foreach ((var index, var item) in items.Index())
        {
            if (item.Exists())
                action(item);
            else
                Log.Error($"{complaint}{index} -> {Clock.RealTime}");
        }
    }
}
