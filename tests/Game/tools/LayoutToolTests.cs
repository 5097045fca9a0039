using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>
/// Checks the tools that place, snap, align and replace objects, and a few that work on lists of
/// templates or animation states. Each test spawns a small scene from markup, calls the tool
/// directly or steps the game so that it acts by itself, and then reads transforms, names or log
/// lines. Most expected numbers follow from the parent's rotation, scale or size.
/// </summary>
public sealed class LayoutToolTests : GameTest
{
    // The object stands at (1, 0, 0) in a parent that is turned right round, and is itself turned a quarter to the right.
    [Theory]
    [InlineData("targetSpace: World", -1 + 2, 0)]
    [InlineData("targetSpace: Self", -1, 2)]
    [InlineData("targetSpace: Local", -3, 0)]
    [InlineData("targetSpace: World, targetCaculation: multiply", -2, 0)]
    [InlineData("targetSpace: Self, targetCaculation: SetValue", -2, 0)]
    public void AdjustmentsMoveInTheirSpace(string fields, float x, float z)
    {
        // The parent's half turn puts the object at x = -1. Adding 2 along the world's x gives 1,
        // along the parent's x gives -3, and along the object's own x, which points to world z,
        // gives (-1, 0, 2). Multiplying gives -1 * 2 = -2. SetValue makes the position within the
        // parent 2, which is -2 in the world.
        var adjust = Spawn($$"""
            rotation: [0, 180, 0]
            children: [{ position: [1, 0, 0], rotation: [0, 90, 0], TransformAdjust: { adjustValue: [2, 0, 0], {{fields}} } }]
            """).GetInChildren<TransformAdjust>()!;
        adjust.Adjust();
        Assert.Equal(0, Vector3.Distance(new(x, 0, z), adjust.Transform.Position), 0.001f);
    }

    /// <summary>
    /// A value halfway between two multiples goes to the one nearer zero: 7.5 is 1.5 units of 5 and
    /// becomes 5, and -7.5 becomes -5. A unit of 0 leaves the value alone.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 5, 5)]
    [InlineData(-7.5f, 5, -5)]
    [InlineData(7.6f, 5, 10)]
    [InlineData(-2.6f, 5, -5)]
    [InlineData(7.5f, 0, 7.5f)]
    public void SnappingTakesTheNearestMultiple(float value, float unit, float snapped) =>
        Assert.Equal(snapped, SnapTransformValue.snapFloat(value, unit));

    [Fact]
    public void AMeshIsRestedOnTheGround()
    {
        var rest = Spawn("{ position: [0, 7, 0], MeshRenderer: { mesh: quad }, PivotBottomOffset: {} }")
            .Require<PivotBottomOffset>();
        rest.CaculateOffset();
        rest.SetGroudPosition();
        // The lowest point of the bounds is measured, not the position, since a mesh's pivot need
        // not lie at its bottom.
        Assert.Equal(0, rest.Require<Renderer>().Bounds.Min.Y, 0.001f);
    }

    [Fact]
    public void TheGridFollowsItsChildrenAndSitsOutZeroColumns()
    {
        var root =
            Spawn("GridSetPosition: { targetRoot: ., offset: [10, 5, 10], columnCount: 0, rowCount: 3, executeInEditModeFlag: true }");
        for (var i = 0; i < 11; i++)
            root.AddChild("Cell");
        // With zero columns this step has to pass without dividing by the count.
        Game.Step();
        root.Require<GridSetPosition>().columnCount = 2;
        Game.Step();
        root.AddChild("Cell");
        Game.Step();
        // Two columns and three rows make layers of six. Child 5 is in column 1, row 2 of the
        // first layer, child 6 opens the second layer at height 5, and child 11, added after the
        // grid was laid out, ends it.
        Assert.Equal([new(10, 0, 20), new(0, 5, 0), new(10, 5, 20)],
            new[] { 5, 6, 11 }.Select(i => root.Children[i].Transform.LocalPosition));
    }

    [Fact]
    public void ReanchoringKeepsARectangleWhereItIs()
    {
        var viewer = Spawn("""
            rect: { size: [400, 200] }
            children: [{ rect: { anchor: fill, pivot: [0, 1], margin: [100, 20, 40, 50] }, RectInfoViewer: { targetRect: . } }]
            """).GetInChildren<RectInfoViewer>()!;
        var rect = viewer.targetRect!;
        var before = (rect.Position, rect.Size);
        Game.Step();

        // The anchors move to the pivot, which is the left top corner. It lies 100 of 400 from the
        // left, hence 0.25, and later 150 of 200 from the bottom, hence 0.75. Position and size
        // must come out as before.
        viewer.SetHorizontalToParentAnchor();
        Assert.Equal((new Vector2(0.25f, 0), new Vector2(0.25f, 1), before), (rect.AnchorMin, rect.AnchorMax, (rect.Position, rect.Size)));
        viewer.SetAllAnchorToParentAnchor();
        Assert.Equal((new Vector2(0.25f, 0.75f), before), (rect.AnchorMax, (rect.Position, rect.Size)));
    }

    [Fact]
    public void TargetsMoveOverToTheirCounterparts()
    {
        var search = Spawn("""
            children:
              - { name: Left_Arm, position: [1, 2, 3], active: false }
              - { name: Tail }
              - name: Rig
                SearchLocalTransform:
                  targetList: [Left_Arm, Tail]
                  childPathList: [Body/Left_Arm, Tail]
                  oldStrings: [Left]
                  newStrings: [Right]
                  trackActiveValue: true
                children: [{ name: Body, children: [{ name: Right_Arm }] }]
            """).GetInChildren<SearchLocalTransform>()!;
        // Replacing Left by Right turns the first path into Body/Right_Arm, which exists below
        // Rig. Tail is only a sibling of Rig, so its search fails and is logged.
        search.SearchLocal();
        // The paths are rebuilt from the targets, so the first one shows that the entry now points
        // to Right_Arm and no longer to Left_Arm.
        search.FreshPathList();

        Assert.Equal(["Body/Right_Arm", ""], search.childPathList);
        Assert.Equal((new Vector3(1, 2, 3), false), (search.targetList[0]!.LocalPosition, search.targetList[0]!.Owner.IsActiveSelf));
        Assert.Contains("Rig Can not find Tail", Game.Logged);
    }

    [Fact]
    public void AReplacementTakesThePlaceButMayKeepItsScale()
    {
        var parent = Spawn("{ scale: 4, children: [{ name: Old, position: [1, 0, 0], scale: 3 }, { name: Other }] }");
        var made = Spawn("scale: 2");
        SceneObjectTemplateReplace.CopyTransformInfo(
            parent.Children[0].Transform, made.Transform, useTemplateName: false, ignoreLocalScale: true);
        // The copy enters the parent at Old's place, so local x = 1 under a scale of 4 gives 4 in
        // the world. It keeps its own scale of 2 instead of taking 3.
        Assert.Equal(("Old", 0, 4, 2), (made.Name, made.SiblingIndex, made.Transform.Position.X, made.Transform.LocalScale.X));
    }

    [Fact]
    public void NamesakesInATemplateListAreReportedAndTheLaterOneIsFound()
    {
        Template first = Template.FromText("name: Lamp"), second = Template.FromText("name: Lamp"), bin = Template.FromText("name: Bin");
        var list = Spawn("{ name: Props, SceneObjectTemplateList: {} }").Require<SceneObjectTemplateList>();
        list.templates = [first, null, second, bin];

        list.SortTemplateList();

        // Sorting drops the null and keeps namesakes in their earlier order. The logged indices 1
        // and 2 count in the sorted list.
        Assert.Equal([bin, first, second], list.templates);
        Assert.Same(second, list.GetTemplate("Lamp"));
        Assert.Contains("PropsError name Conflict with element index 1 and 2", Game.Logged);
    }

    [Fact]
    public void APreviewFadesOverAShareOfTheNewState()
    {
        var doll = Spawn("""
            Animator: { states: [{ name: Rest, seconds: 4 }, { name: Bow, seconds: 1, tracks: [{ joint: Head, angles: [[40, 0, 0]] }] }] }
            AnimatorStatePreview: { targetAnimator: . }
            children: [{ name: Head }]
            """);
        Game.Step();
        doll.Require<AnimatorStatePreview>().PlayState("Bow");
        Game.Step();
        Assert.Equal(40, doll.Children[0].Transform.LocalEuler.X, 0.1f);

        // The fade is a share of the new state's length: 0.5 of Rest's 4 seconds is 2 seconds.
        // After 1 second the head is halfway from 40 to 0.
        doll.Require<AnimatorStatePreview>().CrossState("Rest", 0.5f);
        Game.Run(1);
        Assert.Equal(20, doll.Children[0].Transform.LocalEuler.X, 2f);
    }
}
