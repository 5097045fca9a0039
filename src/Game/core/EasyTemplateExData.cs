namespace MorningRoute.Game;

/// <summary>One exported field: its name, the full name of its type, and its value as text.</summary>
public sealed class EasyTemplatesStringData
{
    public string Name = "";
    public string type = "";
    public string value = "";
}

/// <summary>A component whose settings can be exported as text and applied to another, so that they travel with a stored tree.</summary>
public class EasyTemplateExData : Component
{
    public List<EasyTemplatesStringData> dataList = [];

    /// <summary>Refills <see cref="dataList"/>. An override calls this and then registers each of its fields.</summary>
    public virtual void GetExData() => dataList.Clear();

    public void RegisterValue<T>(T addValue, string variable) => dataList.Add(new EasyTemplatesStringData
    {
        Name = variable,
        type = (addValue?.GetType() ?? typeof(T)).FullName!,
        value = Convert.ToString(addValue, CultureInfo.InvariantCulture) ?? "",
    });

    public void RegisterFields(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            RegisterValue(GetType().GetField(name)!.GetValue(this), name);
    }

    /// <summary>Sets the public fields that the records name. Records of other than the four plain types are left to overrides.</summary>
    public virtual void SetExData(List<EasyTemplatesStringData> list)
    {
        foreach (var record in list)
        {
            object? value = record.type switch
            {
                "System.Boolean" => bool.Parse(record.value),
                "System.Single" => float.Parse(record.value, CultureInfo.InvariantCulture),
                "System.Int32" => int.Parse(record.value, CultureInfo.InvariantCulture),
                "System.String" => record.value,
                _ => null,
            };
            if (value is null)
                continue;

            if (GetType().GetField(record.Name) is { } field)
                field.SetValue(this, value);
            else
                Log.Error($"{GetType().Name} has no public field {record.Name}.");
        }
    }
}
