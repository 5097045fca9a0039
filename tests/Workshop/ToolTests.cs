/*
 * Edits scenes through the tool bench as text steps, then checks the YAML that comes out or the
 * objects it loads as. Edit opens a tree, does the steps in order and returns the saved text; Play
 * restarts the same game out of editing mode and instantiates that text. A test therefore edits
 * first and plays afterwards, since nothing turns editing back on.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.Play;
using MorningRoute.Workshop.Tool;

namespace MorningRoute.Tests.Workshop;

/// <summary>
/// xUnit makes and disposes an instance for each case, so no game or printed text carries over to
/// the next.
/// </summary>
public sealed class ToolTests : IDisposable
{
    private readonly HeadlessGame game = new(GameSetup.Options with { FirstScene = null, IsEditing = true });
    private readonly StringWriter printed = new();

    public void Dispose()
    {
        game.Dispose();
        printed.Dispose();
    }

    [Fact]
    public void AFenceAlongATownRoadIsSavedAndStopsARayWhenLoadedAgain()
    {
        var saved = Edit(
            "children: []", "add Fence:SplineFenceMaker", "follow Fence:SplinePath Maple2E 4",
            "set Fence:SplineFenceMaker { fenceHeight: 2 }",
            "set Fence:MeshRenderer { material: { colour: '#FF0000' } }", "run Fence:SplineFenceMaker UpdateMesh");

        Assert.Equal(new Colour(1, 0, 0), Play(saved).GetInChildren<MeshRenderer>()!.Material!.Colour);
        var lane = FieldReader.Detached.Read<Pose>(NamedValues.Shared["Maple2E"]);
        // The ray starts 1.8 above the lane, just under the top of a fence 2 high, and points to
        // the lane's right. It should hit after about 4, the offset given to the follow step.
        Assert.True(Cast.Ray(lane.Position + Vectors.Up * 1.8f, Vectors.Right.Rotated(lane.Rotation), 10, out var hit, LayerMask.All));
        Assert.Equal(4, hit.Distance, 0.2f);
    }

    [Fact]
    public void FilteredResultsAreSavedAsReferencesEvenAmongNamesakes()
    {
        var saved = Edit(
            "children: [{ name: Door }, { name: Wall }, { name: Door, position: [1, 0, 0] }, { name: Door, position: [2, 0, 0] }]",
            "add .:SelectorNameCondition", "set .:SelectorNameCondition { selfExpectWords: [door] }",
            "run .:SelectorNameCondition Cull Result With Research", "add .:SelectorTransformCondition",
            "set .:SelectorTransformCondition { flag: 1 }", "run .:SelectorTransformCondition CullTranformLocalPositionX");

        // The names can't tell the doors apart, so their positions do: the word filter leaves x 0,
        // 1 and 2, and the position filter then drops 0.
        Assert.Equal([1, 2], Play(saved).Require<SceneObjectSelector>().results.Select(result => result.Transform.LocalPosition.X));
    }

    [Fact]
    public void SavingKeepsTemplatesAndNamedValuesAndReachesInheritedObjects()
    {
        var saved = Edit(
            """
            children:
              - { name: Box, from: Theme/Window, with: { title: Hello }, UiImage: { colour: $cream } }
              - { name: Cone, model: props/cone, at: MapleStop, TransformAdjust: { targetSpace: World, adjustValue: [0, 3, 0] } }
            """,
            "remove Close", "set Title:UiText { size: 11 }", "add Ribbon/Extra:UiImage", "run Cone:TransformAdjust Adjust");

        // These texts would be gone if saving wrote out the expanded objects and values instead of
        // the references.
        Assert.All(["from: Theme/Window", "$cream", "model: props/cone"], kept => Assert.Contains(kept, saved));
        var loaded = Play(saved);
        Assert.Null(loaded.Find("Box/Close"));
        Assert.NotNull(loaded.Find("Box/Ribbon/Extra")?.Get<UiImage>());
        Assert.Equal((11, "Hello"), loaded.GetAllInChildren<UiText>().Select(text => (text.Size, text.Text)).Single());
        var stop = FieldReader.Detached.Read<Pose>(NamedValues.Shared["MapleStop"]).Position;
        // The saved position already holds the lift of 3, so an adjustment repeated on loading
        // would put the cone at 6 and fail here.
        Assert.Equal(0, Vector3.Distance(stop + Vectors.Up * 3, loaded.Find("Cone")!.Transform.Position), 0.001f);
    }

    [Fact]
    public void AGeneratedCourseIsSavedAsInstancesOfItsTiles()
    {
        var saved = Edit("from: Tiles/Course", "run .:RoadMapCreator CrearWorld", "set .:RoadMapCreator { autoCreat: false }");

        var course = Play(saved).Require<RoadMapCreator>();
        Assert.NotEmpty(course.mapsPosition);
        // The first and last entries of loadmap have no counterpart in mapsPosition, so the slice
        // leaves them out.
        Assert.Equal(course.mapsPosition, course.loadmap[1..^1].Select(tile => tile.Transform.Position));
        // A renderer in the text would mean that a tile's contents had been written out instead of
        // a reference to it.
        Assert.DoesNotContain("MeshRenderer", saved);
    }

    /// <summary>
    /// The component sits on the root, which the step addresses as a dot. Only the saved text is
    /// searched for a trace of the action; nothing is loaded again.
    /// </summary>
    [Theory]
    [InlineData("QzCameraTween: {}", "QzCameraTween AddAnimation", "animList:")]
    [InlineData("LevelCreator: { missionlist: [A, B], finallist: [C], startpoint: ., number: 1 }", "LevelCreator CreartLevel", "2.5")]
    [InlineData("EasyTrafficSystem: {}", "EasyTrafficSystem CreatPoints", "from: CarTriggerPoint")]
    public void TheWorkOfOtherActionsIsSaved(string component, string action, string trace) => Assert.Contains(trace, Edit(
        $"{component}\nchildren: [{{ name: A }}, {{ name: B }}, {{ name: C, SplinePath: {{ points: [[0, 0, 0], [0, 0, 400]] }} }}]",
        $"run .:{action}"));

    [Fact]
    public void ComponentsSleepWhileEditedAndTheirActionsAreListed()
    {
        var bench = Open("children: [{ name: Stand-in, Replace: { replaceObj: Theme/Icon }, SelectorNameCondition: {} }]");
        bench.ListActions();
        // The whole output is compared, so a line for Replace or for a replaced object would fail
        // the test too.
        Assert.Equal("Stand-in:SelectorNameCondition  Cull Result, Cull Result With Research, Reset", printed.ToString().Trim());
    }

    [Fact]
    public void EverySceneAndTemplateIsWrittenBackAsItLoads()
    {
        foreach (var file in ContentFolder.Files("scenes", "*.yaml").Concat(ContentFolder.Files("resources/Bus", "car1.yaml")))
        {
            var tree = Open(File.ReadAllText(file)).Tree;
            // The callback receives a field that can't be written, and failing there names it. The
            // returned text isn't needed.
            tree.ToYaml(field => Assert.Fail(field));
            // All the trees are opened in one game, so each is removed before the next is loaded.
            tree.Root.DestroyNow();
        }
    }

    [Fact]
    public void ATreeThatWouldLoadAsAnotherIsNotSaved()
    {
        // The outer override would undo the change.
        var refusal = Assert.Throws<ContentException>(() => Edit(
            "{ children: [{ name: A, Light: {} }], set: { A: { Light: { range: 5 } } } }", "set A:Light { range: 9 }"));
        // Loading would give 5 again, so the message has to quote the 9 that would be lost.
        Assert.Contains("range: 9", refusal.Message);
    }

    /// <summary>
    /// Each step is wrong in one part only, and the message must name that part. The exception's
    /// type is left open.
    /// </summary>
    [Theory]
    [InlineData("run A:Light Shine", "no action 'Shine'")]
    [InlineData("run B:Light Shine", "no object 'B'")]
    [InlineData("show A:Camera", "has no Camera")]
    [InlineData("add A:Colour", "no component 'Colour'")]
    [InlineData("set A:Light { shine: 1 }", "no field 'shine'")]
    [InlineData("polish A", "is no step")]
    public void AWrongStepIsExplained(string step, string explanation) =>
        Assert.Contains(explanation, Assert.ThrowsAny<Exception>(() => Edit("children: [{ name: A, Light: {} }]", step)).Message);

    private ToolBench Open(string yaml) => new(new EditedTree(yaml, "Subject.yaml"), printed);

    private string Edit(string yaml, params string[] steps)
    {
        var bench = Open(yaml);
        Array.ForEach(steps, bench.Do);
        return bench.Tree.ToYaml(field => Assert.Fail(field));
    }

    private SceneObject Play(string yaml)
    {
        // The option has to change before the restart, and the restart has to come before the
        // instantiation, so that the tree loads into a game that isn't editing. The step then
        // gives its components a frame to run before the test looks at them.
        game.Options = game.Options with { IsEditing = false };
        game.Restart();
        var loaded = Template.FromText(yaml).Instantiate();
        game.Step();
        return loaded;
    }
}
