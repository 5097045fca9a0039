/*
 * Collects tween names from two sources and compares each with its own set: marked fields with the
 * names on ShowHideTween components, and code with those on UITween components. InCode joins the
 * source files of each class and passes the text to NamesIn, which finds the calls by pattern and
 * resolves constants.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using MorningRoute.Game;

namespace MorningRoute.Workshop.Check;

/// <summary>Every tween that a field marked <see cref="TweenNameAttribute"/> names, or that code plays, is carried by an element.</summary>
public sealed partial class TweenNameRule : IContentRule
{
    public IEnumerable<string> Problems(LoadedContent content)
    {
        // The empty string is in the set so that a field left null or blank raises no problem.
        HashSet<string> named = ["", .. content.All<ShowHideTween>().Select(tween => tween.tweenName)];
        HashSet<string> played = [.. content.All<UITween>().Select(tween => tween.tweenName)];
        return InFields(content).Where(use => !named.Contains(use.Name)).Concat(InCode().Where(use => !played.Contains(use.Name)))
            .Select(use => $"{use.Place}: no tween '{use.Name}'");
    }

    /// <summary>The names that the files of one class give to <see cref="UITween"/>, in quotes or by a constant of their own.</summary>
    public static IEnumerable<string> NamesIn(string code) =>
        from Match call in Call().Matches(code)
        let name = call.Groups["name"].Success
            ? call
            : Regex.Match(code, $@"const string [^;]*?\b{call.Groups["constant"]} = ""(?<name>.*?)""")
        where name.Success
        select name.Groups["name"].Value;

    private static IEnumerable<Use> InFields(LoadedContent content) =>
        from component in content.All<Component>()
        from field in component.GetType().GetFields()
        where field.IsDefined(typeof(TweenNameAttribute))
        let value = field.GetValue(component)
        from name in value as IEnumerable<string> ?? [value as string ?? ""]
        select new Use(LoadedContent.At(component, field.Name), name);

    private static IEnumerable<Use> InCode()
    {
        var listed = typeof(TweenNames).GetFields().Select(field => new Use(nameof(TweenNames), (string)field.GetValue(null)!));
        var code = Path.Combine(Repository.Root, "src", "Game");
        // Files are grouped by their name up to the first dot, so Shop.cs and Shop.Tabs.cs are
        // read as one text, and a constant in one resolves a call in the other.
        var called = from file in Directory.EnumerateFiles(code, "*.cs", SearchOption.AllDirectories)
                     group File.ReadAllText(file) by Path.GetFileName(file).Split('.')[0] into type
                     orderby type.Key
                     from name in NamesIn(string.Concat(type))
                     select new Use(type.Key, name);
        return listed.Concat(called).Distinct();
    }

    /// <summary>
    /// The closing bracket must directly follow a quoted text or a capitalised constant.
    /// TweenNames.Shop does not match, because of its dot, but InCode lists the fields of
    /// TweenNames anyway.
    /// </summary>
    [GeneratedRegex("""UITween\.(?:Show|Hide|Set|GetIs)Tween\w*\((?:"(?<name>[^"]*)"|(?<constant>[A-Z]\w*))\)""")]
    private static partial Regex Call();

    private sealed record Use(string Place, string Name);
}
