/*
 * Turns lines of text into calls of the static methods marked with PlayCommandAttribute. Run opens
 * one PlayRun for the whole file and hands each line to RunLine, which splits it into words, looks
 * up the command, converts the remaining words to the parameter types and invokes the method. The
 * first failure ends the script.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace MorningRoute.Workshop.Play;

/// <summary>Runs a script: a command a line, words in double quotes where they hold spaces, and <c>#</c> before a comment.</summary>
public static partial class PlayScript
{
    /// <summary>
    /// Longer names come first, since the first match wins: "click at 10 20" must find "click at"
    /// before "click", which would take "at" as its path.
    /// </summary>
    private static readonly (string[] Name, MethodInfo Method)[] Commands =
    [
        .. from type in typeof(PlayScript).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
           let name = method.GetCustomAttribute<PlayCommandAttribute>()?.Name.Split(' ')
           where name is not null
           orderby name.Length descending
           select (name, method),
    ];

    public static void Run(string file, HostOptions options, string? pictureFolder = null, string quality = "auto")
    {
        using var run = new PlayRun(options, pictureFolder, quality);
        foreach ((var index, var line) in File.ReadLines(file).Index())
        {
            try
            {
                RunLine(run, line);
            }
            catch (Exception exception)
            {
                // A PlayException is reduced to its message, while any other is kept as the cause,
                // which PlayVerb prints in full.
                throw new PlayException(
                    $"{file}:{index + 1}: {line.Trim()}: {exception.Message}", exception is PlayException ? null : exception);
            }
        }
    }

    public static void RunLine(PlayRun run, string line)
    {
        // The test is on the whole match, quotes included, so a quoted "#1" is a word, and so is
        // a#b; only a bare word beginning with # starts a comment.
        string[] words = [.. Word().Matches(line).TakeWhile(word => word.Value[0] != '#').Select(word => word.Groups["word"].Value)];
        if (words.Length == 0)
            return;

        (var name, var method) = Commands.FirstOrDefault(command => words.AsSpan().StartsWith(command.Name));
        if (method is null)
            throw new PlayException("there is no such command");

        // The PlayRun comes first in each command and is supplied here, so it is not counted among
        // the script's words.
        var parameters = method.GetParameters()[1..];
        words = words[name.Length..];
        if (words.Length > parameters.Length || words.Length < parameters.Count(parameter => !parameter.IsOptional))
            throw new PlayException($"it takes: {string.Join(' ', parameters.Select(parameter => parameter.Name))}");

        var arguments = parameters.Select((parameter, i) => i < words.Length
            ? FieldReader.Detached.Read(new YamlText(new("word", i + 1), words[i], IsQuoted: true), parameter.ParameterType)
            : parameter.DefaultValue);
        // Without this flag a command's PlayException would arrive inside a
        // TargetInvocationException, and Run would take it for an unexpected error.
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [run, .. arguments], null);
    }

    [GeneratedRegex("""
        "(?<word>[^"]*)"|(?<word>\S+)
        """)]
    private static partial Regex Word();
}
