/*
 * Gathers the names that components hold in marked members and that calls in source and YAML files
 * ask for, and compares them with what the loaded audio managers offer. InFields and InCalls both
 * turn what they find into Use records, so Problems can filter and word them alike. Sounds that
 * refer to a missing bus are reported after the names.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace MorningRoute.Workshop.Check;

/// <summary>Every sound, playlist and song that content or code asks for by name is one that the audio manager has.</summary>
public sealed partial class SoundNamesRule : IContentRule
{
    /// <summary>
    /// Playlist and Song also serve as group names in the pattern of Call, so a change to either
    /// value must be made there too.
    /// </summary>
    private const string Sound = "sound", Playlist = "playlist", Song = "song";

    public IEnumerable<string> Problems(LoadedContent content)
    {
        var managers = content.All<AudioManager>().ToList();
        var playlists = managers.SelectMany(manager => manager.Playlists).ToList();
        // The kind is part of the key, so a song does not satisfy a request for a sound of the
        // same name. A sound without clips is left out, so asking for it is a problem.
        HashSet<(string Kind, string Name)> known =
        [
            .. managers.SelectMany(manager => manager.Groups).Where(sound => sound.clips.Count > 0).Select(sound => (Sound, sound.name)),
            .. playlists.Select(playlist => (Playlist, playlist.name)),
            .. playlists.SelectMany(playlist => playlist.songs).Select(song => (Song, song.name)),
        ];
        var buses = from manager in managers
                    from sound in manager.Groups
                    where !manager.Buses.Exists(bus => bus.name == sound.bus)
                    select LoadedContent.At(manager, $"'{sound.name}' is on no bus");
        return content.All<Component>().SelectMany(InFields).Concat(Files().SelectMany(InCalls))
            .Where(use => use.Name != "" && !known.Contains((use.Kind, use.Name)))
            .Select(use => $"{use.Place}: there is no {use.Kind} '{use.Name}'").Concat(buses);
    }

    /// <summary>
    /// A member may hold one name or several: a lone string becomes a list of one, and null becomes
    /// the empty name that Problems skips.
    /// </summary>
    private static IEnumerable<Use> InFields(Component component) =>
        from member in component.GetType().GetMembers(BindingFlags.Instance | BindingFlags.Public)
        where member is FieldInfo or PropertyInfo
        let kind = member.IsDefined(typeof(SoundNameAttribute)) ? Sound
            : member.IsDefined(typeof(PlaylistNameAttribute)) ? Playlist
            : member.IsDefined(typeof(SongNameAttribute)) ? Song : null
        where kind is not null
        let value = Member.Find(component.GetType(), member.Name)?.Get(component)
        from name in value as IEnumerable<string> ?? [value as string ?? ""]
        select new Use($"{component.Owner.Source}: {component}", kind, name);

    private static IEnumerable<string> Files() => ContentFolder.Files("", "*.yaml")
        .Concat(Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories).Order());

    // Code gives a name in quotes; an event in content gives it bare.
    private static IEnumerable<Use> InCalls(string file) =>
        from line in File.ReadLines(file).Index()
        from Match call in Call().Matches(line.Item)
        where call.Groups["quote"].Success || file.EndsWith(".yaml", StringComparison.Ordinal)
        let kind = call.Groups[Song].Success ? Song : call.Groups[Playlist].Success ? Playlist : Sound
        select new Use($"{Path.GetRelativePath(Repository.Root, file)}:{line.Index + 1}", kind, call.Groups["name"].Value);

    /// <summary>
    /// A match without a playlist or song group counts as a sound. Music.Start("Town Day") gives
    /// the playlist Town Day; Music.Start(name) matches too, but InCalls drops it in C# files for
    /// want of the quote.
    /// </summary>
    [GeneratedRegex("""
        (?: AudioManager\.(?:Play|PlayAt|PlayOn|Stop|FadeOut) | SoundSetting\.(?:PlaySound\w*|StopSound|FadeOutAllOfSound)
          | (?<playlist> Music\.(?:Start|Keep) | SoundSetting\.(?:PlayMusic|StartPlaylist) ) | (?<song> Music\.PlaySong ) )
        \( (?<quote>")? (?<name>[\w\ ]+)
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Call();

    private sealed record Use(string Place, string Kind, string Name);
}
