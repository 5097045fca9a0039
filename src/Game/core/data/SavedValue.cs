using System.Buffers.Binary;

namespace MorningRoute.Game;

/// <summary>The forms that the fields of records take in the preference store.</summary>
internal static class SavedValue
{
    // A saved colour is a zero byte followed by four little-endian floats, in Base64.
    private const int ColourLength = 1 + 4 * sizeof(float);
    private const char ListSeparator = ',';

    public static void Write(string key, object value)
    {
        switch (value)
        {
            case bool flag: Flags.Write(key, flag); break;
            case int number: Preferences.SetInt(key, number); break;
            case float number: Preferences.SetFloat(key, number); break;
            case Colour colour: Preferences.SetText(key, Encode(ToEightBits(colour))); break;
            case DataRecord record: Preferences.SetText(key, record.Key); break;
            case List<ItemData> items: Preferences.SetText(key, string.Join(ListSeparator, items.Select(item => item.Key))); break;
            default: Preferences.SetText(key, (string)value); break;
        }
    }

    /// <summary>The value saved under the key, or else <paramref name="current"/>, whose type says which form to expect.</summary>
    public static object Read(string key, object current) => current switch
    {
        Colour colour => ToEightBits(Decode(Preferences.GetText(key)) ?? colour),
        _ when !Preferences.Has(key) => current,
        bool flag => Flags.Read(key, flag),
        int number => Preferences.GetInt(key, number),
        float number => Preferences.GetFloat(key, number),
        string text => Preferences.GetText(key, text),
        DataRecord record => Follow(Preferences.GetText(key, record.Key), record),
        _ => ItemValue.Items(Preferences.GetText(key).Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries)),
    };

    private static DataRecord Follow(string savedKey, DataRecord current)
    {
        if (savedKey == current.Key)
            return current;

        // Loading once more gives the record its key even when the data set no longer has the item.
        var record = GameDataExtensions.Refer(current.GetType(), savedKey);
        record.LoadFromSavedData(savedKey);
        return record;
    }

    private static Colour ToEightBits(Colour colour)
    {
        static float Reduce(float channel) => (int)(Math.Clamp(channel, 0, 1) * 255) / 255f;
        return new Colour(Reduce(colour.R), Reduce(colour.G), Reduce(colour.B), Reduce(colour.A));
    }

    private static string Encode(Colour colour)
    {
        var bytes = new byte[ColourLength];
        ReadOnlySpan<float> channels = [colour.R, colour.G, colour.B, colour.A];
        for (var i = 0; i < channels.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(1 + i * sizeof(float)), channels[i]);
        return Convert.ToBase64String(bytes);
    }

    private static Colour? Decode(string text)
    {
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length < ColourLength)
            return null;

        float Channel(int index) => BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(1 + index * sizeof(float)));
        return new Colour(Channel(0), Channel(1), Channel(2), Channel(3));
    }
}
