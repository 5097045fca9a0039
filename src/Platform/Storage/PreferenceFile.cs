/*
 * Loads typed key-value pairs from one JSON file and saves whole snapshots back to it on the
 * thread pool. Reading falls back to the spare if the main file can't be parsed, sets the damaged
 * one aside and queues a rewrite of both. Saves pass through a one-slot mailbox to a chain of
 * tasks, so they never overlap. Finish comes last, once nothing more will be queued.
 */
using System.Buffers;
using System.Text.Json;

namespace MorningRoute.Platform.Storage;

/// <summary>The file behind <see cref="Preferences"/> and its spare copy. The newest state is written, off the main thread.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly string spare = path + ".good";
    private KeyValuePair<string, object>[]? waiting;
    private Task writing = Task.CompletedTask;
    /// <summary>
    /// The last snapshot that did not reach the main file, or null once a write succeeds; a failure
    /// of the spare alone is not kept here.
    /// </summary>
    private KeyValuePair<string, object>[]? refused;

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
            return [];
        if (TryRead(path) is { } values)
            return values;

        values = TryRead(spare) ?? [];
        // A file that cannot even be copied can still be renamed, and must not be written over.
        if (!Attempt(() => File.Copy(path, path + ".unreadable", overwrite: true)))
            Attempt(() => File.Move(path, path + ".unreadable", overwrite: true));
        WriteSoon([.. values]);
        return values;
    }

    /// <summary>
    /// Takes ownership of the array, which the writer sorts in place, so pass a fresh copy.
    /// </summary>
    public void WriteSoon(KeyValuePair<string, object>[] values)
    {
        // A snapshot still waiting is replaced, and the task already queued for it picks up the
        // newer one. If B and then C arrive while A is being written, only A and C reach the disk.
        if (Interlocked.Exchange(ref waiting, values) is null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref waiting, null)!), TaskScheduler.Default);
    }

    /// <summary>Waits for the writer, and offers the disk once more what it last refused.</summary>
    public void Finish()
    {
        writing.Wait();
        if (refused is not null)
            Write(refused);
    }

    /// <summary>
    /// Gives null on any fault, even one in the last entry, so a half-read set of values is never
    /// returned.
    /// </summary>
    private static Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            var root = JsonElement.Parse(File.ReadAllText(file));
            Dictionary<string, object> values = [];
            foreach (var section in root.EnumerateObject())
            {
                foreach (var entry in section.Value.EnumerateObject())
                    values[entry.Name] = ReadValue(section.Name, entry.Value);
            }
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or FormatException || DataFolder.IsDiskFault(exception))
        {
            Log.Error($"{Path.GetFileName(file)} is unreadable: {exception.Message}");
            return null;
        }
    }

    // JSON has no number for NaN or infinity, so those are written as texts.
    private static object ReadValue(string section, JsonElement value) => section switch
    {
        "ints" => value.GetInt32(),
        "floats" when value.ValueKind == JsonValueKind.String => float.Parse(value.GetString()!, CultureInfo.InvariantCulture),
        "floats" => value.GetSingle(),
        "texts" => value.GetString() ?? throw new FormatException("A text is null."),
        _ => throw new FormatException($"'{section}' is no section."),
    };

    private void Write(KeyValuePair<string, object>[] values)
    {
        // Ordinal order makes the text depend on the contents alone, not on the dictionary's
        // order.
        Array.Sort(values, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        var bytes = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so the block must end before the bytes
        // are used.
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            Section<int>("ints", json.WriteNumber);
            Section<float>("floats", (key, number) =>
            {
                if (float.IsFinite(number))
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, number.ToString(CultureInfo.InvariantCulture));
            });
            Section<string>("texts", json.WriteString);
            json.WriteEndObject();

            // Picks entries by the boxed value's type, which is how the section name alone can
            // tell the reader the type. An empty section is still written.
            void Section<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach ((var key, var value) in values.Where(entry => entry.Value is T))
                    write(key, (T)value);
                json.WriteEndObject();
            }
        }

        refused = Attempt(() => DataFolder.WriteWhole(path, bytes.WrittenSpan)) ? null : values;
        // Follows the main file, so an interruption during either write leaves the other file
        // whole.
        Attempt(() => DataFolder.WriteWhole(spare, bytes.WrittenSpan));
    }

    private static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Error($"Progress could not be saved: {exception.Message}");
            return false;
        }
    }
}
