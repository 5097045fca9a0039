using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>
/// Checks how a SceneObjectSelector searches a small scene and how conditions narrow what it found,
/// along with its naming, filter and material helpers. Finder spawns the Yard scene with the
/// components a test names, and Names joins the owners left in results, so order counts too.
/// Filtering tests fill results first, through SearchType or CullResultWithResearch, and read them
/// after the cull.
/// </summary>
public sealed class FinderTests : GameTest
{
    /// <summary>
    /// Finder appends this to the root's own keys, so it has to start at the outermost level of the
    /// markup.
    /// </summary>
    private const string Yard = """
        children:
          - name: Door_01
            tag: Car Collider
            layer: Item
            BoxCollider: {}
            MeshRenderer: { mesh: quad, materials: [{}, { shader: glow }] }
          - name: Shed
            rotation: [0, 90, 0]
            children:
              - { name: BackDOOR, tag: CarBody, MeshRenderer: { material: { picture: ui/ring } } }
          - { name: Sign, active: false, rect: {}, UiImage: { picture: ui/ring }, UiText: { text: "<b>Stop</b>" } }
          - { name: Blank, rect: {}, UiImage: {}, UiText: { font: Lato-Black } }
        """;

    /// <summary>
    /// Words and tags match by part: door finds BackDOOR whatever the case, and Car finds both Car
    /// Collider and CarBody. An empty except word drops nothing, and Yard passes the parent test
    /// with no Shed above it. Asking for single and multiple materials together accepts either.
    /// </summary>
    [Theory]
    [InlineData("SelectorNameCondition", "selfExpectWords: [door]", "Door_01 BackDOOR")]
    [InlineData("SelectorNameCondition", "parentKeyWords: [SHED], selfExceptWords: ['']", "Yard BackDOOR")]
    [InlineData("SelectorComponentCondition", "expectComponent: true", "Door_01")]
    [InlineData("SelectorTagAndLayerCondition", "exceptTags: [Car, sign]", "Yard Shed Sign Blank")]
    [InlineData("SelectorTagAndLayerCondition", "expectTags: [Car], exceptLayers: [Item]", "BackDOOR")]
    [InlineData("SelectorTagAndLayerCondition", "expectLayers: [Item]", "Door_01")]
    [InlineData("SelectorRendererCondition", "requireSingleMatetrial: true", "BackDOOR")]
    [InlineData("SelectorRendererCondition", "requireSingleMatetrial: true, requireMultiMatetrial: true", "Door_01 BackDOOR")]
    [InlineData("SelectorRendererCondition", "exceptTextures: [null]", "BackDOOR")]
    [InlineData("SelectorRendererCondition", "expectShaders: [glow]", "Door_01")]
    [InlineData("SelectorMeshCondition", "exceptMeshs: [null]", "Door_01")]
    [InlineData("SelectorImageCondition", "expectSprites: [ui/ring]", "Sign")]
    [InlineData("SelectorTextCondition", "exceptFontsStyle: [Bold]", "Blank")]
    [InlineData("SelectorTextCondition", "exceptFonts: [Lato-Black]", "Sign")]
    public void ConditionsCull(string condition, string criteria, string left)
    {
        var finder = Finder($"{condition}: {{ {criteria} }}");
        finder.Require<SelectorCondition>().CullResultWithResearch();
        Assert.Equal(left, Names(finder));
    }

    [Fact]
    public void ResultsOfAnotherKindStayAndMissingOnesGo()
    {
        var finder = Finder("SelectorImageCondition: { expectSprites: [ui/ring] }");
        (finder.targetTypeName, finder.includeInactive) = ("Transform", false);
        finder.roots!.Insert(0, null);
        finder.SearchType();
        // BackDOOR goes along with its parent, so two results are already destroyed when the cull
        // runs.
        finder.Owner.Find("Shed")!.DestroyNow();
        finder.Require<SelectorCondition>().CullResult();

        // Blank has an image without the ring yet stays, because the results are Transforms and
        // the condition judges images. Sign is inactive and was not found at all.
        Assert.Equal("Yard Door_01 Blank", Names(finder));
        Assert.Contains(Game.Logged, line => line.Contains("Null Root Item Elemnt At Index0"));
    }

    [Fact]
    public void TheLocalRotationCullsReadTheWorld()
    {
        // BackDOOR has no rotation of its own; it stays because Shed's 90 degrees reach it, while
        // objects at 0 go.
        var finder = Finder("SelectorTransformCondition: { flag: 1, targetValue: 45 }");
        finder.SearchType();
        finder.Require<SelectorTransformCondition>().CullTranformLocalRotationY();
        Assert.Equal("Shed BackDOOR", Names(finder));
    }

    [Fact]
    public void OfDuplicatesTheLastStays()
    {
        SceneObject a = World.Create("A"), b = World.Create("B"), c = World.Create("C");
        List<SceneObject> list = [a, b, a, c, b];
        SelectorCondition.CullDuplicateItems(ref list);
        Assert.Equal([a, c, b], list);
    }

    /// <summary>
    /// Only a number after the last colon is replaced, so Trees:1:2 becomes Trees:1:0 while A:b
    /// keeps its b. The count is 0 because the object has no children.
    /// </summary>
    [Theory]
    [InlineData("Lamp", "Lamp:0")]
    [InlineData("Lamp:-3", "Lamp:0")]
    [InlineData("A:b", "A:b:0")]
    [InlineData("Trees:1:2", "Trees:1:0")]
    public void ACountInANameIsReplaced(string name, string renamed)
    {
        var made = World.Create(name);
        SceneObjectSelector.RenameWithChildCount(made);
        Assert.Equal(renamed, made.Name);
    }

    [Fact]
    public void SearchWordsComeFromKindsAndTypes()
    {
        Assert.Equal("t:object", SceneObjectSelector.GetFilterStr(SceneObjectSelector.AssetType.All));
        Assert.Equal("t:Mesh t:Script t:IO.Stream ", string.Concat(
            SceneObjectSelector.GetFilterStr<Mesh>(), SceneObjectSelector.GetFilterStr<Component>(),
            SceneObjectSelector.GetFilterStr<Stream>()));
        Assert.Equal((true, false), (SceneObjectSelector.IsSubAssetType<Mesh>(), SceneObjectSelector.IsSubAssetType<Font>()));
    }

    [Fact]
    public void MaterialPairsApplyInOrderAndAnOddOneIsSkipped()
    {
        // Finder resets a SelectorCondition, so one must be present although nothing is culled
        // here.
        var finder = Finder("SelectorRendererCondition: {}\nMaterialReplace: { selector: . }");
        var door = finder.Owner.GetInChildren<Renderer>()!;
        Material last = new();
        finder.results = [finder.Transform, door];
        // The first pair turns the door's two materials into its second one twice, the next pair
        // turns both into last, and the third old material has no partner. The Transform among the
        // results has no materials to swap.
        var swap = finder.Require<MaterialReplace>();
        (swap.oldMaterials, swap.newMaterials) = ([.. door.Materials, last], [door.Materials[1], last]);
        swap.Replace();
        Assert.Equal([last, last], door.Materials);
    }

    private static SceneObjectSelector Finder(string components)
    {
        var yard = Spawn($"name: Yard\nSceneObjectSelector: {{ roots: [.] }}\n{components}\n{Yard}");
        yard.Require<SelectorCondition>().Reset();
        return yard.Require<SceneObjectSelector>();
    }

    private static string Names(SceneObjectSelector finder) => string.Join(' ', finder.results.Select(result => result.Owner.Name));
}
