/*
 * Checks how content text becomes live objects: how mistakes are reported, and how parameters,
 * overrides, anchors and template inheritance reach the spawned components. The mistake tests
 * build a Template from a string under the name a.yaml and read its Root, expecting a
 * ContentException. The others spawn YAML and inspect the result, partly through Probe's fields.
 * The last test stands apart: it scans C# source text for tween names.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.Check;

namespace MorningRoute.Tests.Platform.Content;

public sealed class ContentTests : GameTest
{
    [Theory]
    [InlineData("Probe: { nmber: 1 }", "nmber")]
    [InlineData("Prob: {}", "Prob")]
    [InlineData("Probe: { other: Nobody }", "Nobody")]
    [InlineData("Probe: { counted: [Probe.Cont] }", "Cont")]
    [InlineData("Probe: { number: many }", "number")]
    [InlineData("Probe: { day: Funday }", "Funday")]
    [InlineData("Probe: { text: $nothing }", "nothing")]
    [InlineData("from: No/Such", "No/Such")]
    [InlineData("layer: Sky", "Sky")]
    [InlineData("colour: red", "colour")]
    public void AMistakeNamesItsFileLineAndName(string line, string name)
    {
        var mistake = Assert.Throws<ContentException>(() => Template.FromText($"name: a\n{line}", "a.yaml").Root);
        Assert.StartsWith("a.yaml:2: ", mistake.Message);
        Assert.Contains(name, mistake.Message);
    }

    [Fact]
    public void ParametersAndLaterChangesReachTheFields()
    {
        var root = Spawn("""
            parameters: { count: 3 }
            set: { b: { Probe: { day: friday, colour: "#FF000080" } }, c: { Probe: none } }
            children:
              - { name: a, children: [{ name: b, Probe: { number: $count, text: "${count} stops", counted: [Probe.Count(4)] } }] }
              - { name: c, Probe: {} }
            """);
        // Single also proves that "Probe: none" took the component off c.
        var probe = Assert.Single(root.GetAllInChildren<Probe>());
        // The 4 written in the content wins over the raised 100, so Count adds 4 to the
        // parameter's 3 and number ends at 7.
        probe.counted.Raise(100);
        Assert.Equal((7, "3 stops", DayOfWeek.Friday, "#FF000080"), (probe.number, probe.text, probe.day, probe.colour.ToString()));
    }

    [Fact]
    public void RectsFollowTheirAnchorsWhenTheParentGrows()
    {
        var panel = Spawn("""
            rect: { size: [200, 100] }
            children:
              - { name: corner, rect: { anchor: top-left, position: [10, -10], size: [20, 20] } }
              - { name: inner, rect: { anchor: fill, margin: [10, 0, 30, 0] } }
            """);
        // The side edges move to -200 and 200. The corner lands at (-200 + 10, 50 - 10); the
        // filling rect runs from -190 to 170, so it is 360 wide and centred on -10.
        panel.Rect.Size = new(400, 100);
        Assert.Equal(new Vector3(-190, 40, 0), panel.Find("corner")!.Transform.Position);
        Assert.Equal((new Vector2(360, 100), -10), (panel.Find("inner")!.Rect.Size, panel.Find("inner")!.Transform.Position.X));
    }

    [Fact]
    public void ANodeChangesOnlyWhatItNamesOfItsTemplateAndEachCopyKeepsItsOwnReferences()
    {
        var root = Spawn("""
            children:
              - { name: plain, from: Steps/Guide }
              - from: Steps/Guide
                with: { optional: true }
                BoxCollider: { size: [1, 2, 3] }
                set: { Ring: { scale: 2 } }
                children: [{ name: Extra }]
            """);
        SceneObject plain = root.Find("plain")!, changed = root.Find("Guide")!;
        BoxCollider inherited = plain.Require<BoxCollider>(), overlaid = changed.Require<BoxCollider>();

        Assert.Equal((new Vector3(1, 2, 3), inherited.Centre, true), (overlaid.Size, overlaid.Centre, overlaid.IsZone));
        // If the template's own size were also (1, 2, 3), the comparison above would not show that
        // the overlay did anything.
        Assert.NotEqual(overlaid.Size, inherited.Size);
        Assert.Equal(["Ring", "Extra"], changed.Children.Select(child => child.Name));
        // The view of a copy must point at that copy's own Ring: scaling the changed one to 2
        // leaves the plain one at 1.
        Assert.Equal(
            [(false, 1f), (true, 2f)],
            root.GetAllInChildren<GuidePointNode>().Select(step => (step.isOther, step.view.Transform.LocalScale.X)));
    }

    [Theory]
    [InlineData("with: { optinal: true }", "optinal")]
    [InlineData("set: { Rng: { scale: 2 } }", "Rng")]
    public void ChangingWhatATemplateLacksIsAMistake(string line, string name)
    {
        var mistake = Assert.Throws<ContentException>(() => Template.FromText($"from: Steps/Guide\n{line}", "a.yaml").Root);
        Assert.Matches($"^a.yaml:2: .*'{name}'", mistake.Message);
    }

    /// <summary>
    /// X is left out because no tween call uses it, Y is followed to "b", and Z has no constant to
    /// resolve to.
    /// </summary>
    [Fact]
    public void CheckFindsTheTweensThatCodeNamesInQuotesOrByConstant() => Assert.Equal(
        ["a", "b"],
        TweenNameRule.NamesIn("""const string X = "x", Y = "b"; UITween.ShowTween("a"); UITween.SetTweenHide(Y); UITween.HideTween(Z);"""));
}
