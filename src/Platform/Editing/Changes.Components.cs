/*
 * Records in a node how an object's components differ from its original's. WriteComponents pairs
 * them by exact type and by position within that type, then WriteFields compares each pair through
 * the YAML that ValueWriter makes of their members. A component without a counterpart is measured
 * against a newly created one, so values left at their defaults stay out of the node.
 */
namespace MorningRoute.Platform.Editing;

internal sealed partial class Changes
{
    private void WriteComponents(SceneObject made, SceneObject? original, YamlMap node)
    {
        var now = made.Components.ToLookup(component => component.GetType());
        var before = (original?.Components ?? []).ToLookup(component => component.GetType());
        foreach (var type in now.Concat(before).Select(group => group.Key).Distinct())
        {
            // Runs to the longer of the two: with two of a type now and three before, index 2 has
            // no component and its key, ending in '#3', becomes 'none'.
            for (var i = 0; i < Math.Max(now[type].Count(), before[type].Count()); i++)
            {
                // A key already in the node is kept in its own spelling, so that one component
                // never gets two entries.
                var key = node.Entries.Keys.FirstOrDefault(known => Names(known, type, i)) ?? ValueWriter.NameOf(type, i);
                var old = before[type].ElementAtOrDefault(i);
                if (now[type].ElementAtOrDefault(i) is not { } component)
                {
                    node.Entries[key] = Written.Text("none");
                    continue;
                }

                var fields = Written.Copy(node[key] as YamlMap ?? Written.Map());
                // WriteFields stands first because it fills the map; a new component is entered
                // even with no fields, or it would be lost.
                if (WriteFields(component, old, fields) || old is null)
                    node.Entries[key] = fields;
            }
        }
    }

    /// <returns>Whether any field differs.</returns>
    private bool WriteFields(Component component, Component? original, YamlMap fields)
    {
        var type = component.GetType();
        // Each writer starts from its own owner, so equal relative references in the two trees
        // come out as equal text.
        var (writer, oldWriter) = (new ValueWriter(component.Owner, paths), new ValueWriter(original?.Owner ?? component.Owner, paths));
        original ??= (Component)Activator.CreateInstance(type)!;
        var differs = component.IsEnabled != original.IsEnabled;
        if (differs)
            fields.Entries["enabled"] = Written.Text(component.IsEnabled ? "true" : "false");

        foreach (var member in Member.Of(type))
        {
            (var value, var old) = (member.Get(component), member.Get(original));
            if (ReferenceEquals(value, old))
                continue;

            var written = writer.Write(value, member.Type);
            if (!Written.IsWhole(written))
            {
                if (!Written.Same(written, oldWriter.Write(old, member.Type)))
                    leftOut?.Invoke($"{component}: {member.Name} holds something that no file names");
            }
            else if (!Written.Same(written, oldWriter.Write(old, member.Type)))
            {
                var given = fields.Entries.Keys.FirstOrDefault(key => Member.Find(type, key) == member);
                (fields.Entries[given ?? ValueWriter.KeyOf(type, member)], differs) = (written, true);
            }
        }
        return differs;
    }

    /// <summary>
    /// Read throws on unknown names, so keys with a small first letter, such as 'name', must be
    /// turned away before it.
    /// </summary>
    private static bool Names(string key, Type type, int index) =>
        char.IsUpper(key[0]) && TypeCatalog.Read(key, Written.Null) == (type, index);
}
