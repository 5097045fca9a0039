using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace MorningRoute.Game;

/// <summary>
/// A typed view of one item of the data set, overlaid by what the player has changed. The records are the saved game: each property
/// of a subclass is a field, named as in the data set, that saves itself under "key_field" the moment it changes.
/// </summary>
public abstract class DataRecord(string key)
{
    private bool loading;

    /// <summary>The item key; empty for the result of a lookup that found nothing.</summary>
    public string Key { get; private set; } = key;

    private PropertyInfo[] Fields => FieldsOf(GetType());

    public static PropertyInfo[] FieldsOf(Type recordType) =>
        recordType.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);

    public void SetNullDataState() => Key = "";

    /// <summary>Takes every field from the item, when there is one, and then from the saved values.</summary>
    public virtual void LoadFromDict(string dataKey, JsonElement? dict)
    {
        if (dict is { } item)
        {
            foreach (var field in Fields)
                LoadFromItem(field, item);
        }

        LoadFromSavedData(dataKey);
    }

    public virtual void LoadFromSavedData(string dataKey)
    {
        Key = dataKey;
        foreach (var field in Fields)
            Load(field, SavedValue.Read(SavedKey(field.Name), field.GetValue(this)!));
    }

    /// <summary>Forgets the saved value of one field, and everything saved of the records it refers to.</summary>
    public void Reset(string fieldName)
    {
        PropertyInfo field = Fields.Single(field => field.Name == fieldName);
        Preferences.Delete(SavedKey(fieldName));
        LoadFromItem(field, GameDataExtensions.GetDataDictionary().GetValueOrDefault(Key));

        var value = field.GetValue(this);
        foreach (var record in value as IEnumerable<DataRecord> ?? (value is DataRecord single ? [single] : []))
            record.ResetAll();
    }

    public void ResetAll()
    {
        foreach (var field in Fields)
            Reset(field.Name);
        LoadFromSavedData(Key);
    }

    /// <summary>The setter of every field. References are compared by identity.</summary>
    protected void Change<T>(ref T held, T value, [CallerMemberName] string fieldName = "")
        where T : notnull
    {
        if (EqualityComparer<T>.Default.Equals(held, value))
            return;

        held = value;
        if (!loading)
            Save(fieldName, value);
    }

    protected void Save(string fieldName, object value) => SavedValue.Write(SavedKey(fieldName), value);

    private string SavedKey(string fieldName) => $"{Key}_{fieldName}";

    private void LoadFromItem(PropertyInfo field, JsonElement item) =>
        Load(field, ItemValue.Read(DataSet.Member(item, field.Name), field.GetValue(this)!));

    private void Load(PropertyInfo field, object value)
    {
        loading = true;
        field.SetValue(this, value);
        loading = false;
    }
}
