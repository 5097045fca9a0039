/*
 * Runs each .play script in the scenarios folder as a test of its own, which passes when
 * PlayScript.Run returns without throwing.
 */
using MorningRoute.Game;
using MorningRoute.Workshop;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Tests;

public sealed class ScenarioTests
{
    private static readonly string Folder = Path.Combine(Repository.Root, "tests", "scenarios");

    public static TheoryData<string> Scripts => new(Directory.GetFiles(Folder, "*.play").Select(file => Path.GetFileName(file)).Order());

    [Theory]
    [MemberData(nameof(Scripts))]
    public void PlaysToItsEnd(string script) => PlayScript.Run(Path.Combine(Folder, script), GameSetup.Options);
}
