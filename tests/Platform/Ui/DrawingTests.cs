namespace MorningRoute.Tests.Platform.Ui;

public sealed class DrawingTests : GameTest
{
    private readonly UiDrawList list = new();

    [Fact]
    public void AWholeScreenTakesAFewBatchesAndAllocatesNothing()
    {
        Play("scene Theme\nhover Buttons/IconButton\nwait 0.5");
        list.CollectScreen();

        var before = GC.GetAllocatedBytesForCurrentThread();
        UiPointer.Step(0);
        UiArrangement.Run();
        list.CollectScreen();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(list.Batches.Length, 1, 8);
    }

    [Theory]
    [InlineData("Right", 0.25f)]
    [InlineData("Down", 0.5f)]
    [InlineData("Clockwise", 0.375f)]
    [InlineData("Anticlockwise", 0.75f)]
    public void AFilledImageCoversItsShareAndFadesWithItsGroups(string mode, float fill)
    {
        Draw($$"""
            rect: {}
            FadeGroup: { alpha: 0.5 }
            children: [{ rect: { size: 100 }, FadeGroup: { alpha: 0.5 }, UiImage: { fillMode: {{mode}}, fill: {{fill}} } }]
            """);

        var area = list.Vertices.ToArray().Chunk(4)
            .Sum(quad => Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Length() / 2);
        Assert.Equal(10_000 * fill, area, 1f);
        Assert.Equal(64, list.Vertices[0].Colour.A);
    }

    [Theory]
    [InlineData("one two three", 200, 1)]
    [InlineData("one two three", 90, 2)]
    [InlineData("one\\ntwo\\nthree", 200, 3)]
    [InlineData("请输入命令请输入命令", 90, 3)]
    public void TextBreaksAtSpacesNewLinesAndIdeographs(string text, float width, int lines)
    {
        var label = Draw($"{{ rect: {{ size: [{width}, 10] }}, UiText: {{ text: \"{text}\", size: 20, wrap: true }} }}").Require<UiText>();

        Assert.Equal(24 * lines, label.PreferredSize.Y, 0.01f);
        Assert.InRange(label.PreferredSize.X, 1, width);
    }

    [Fact]
    public void TagsColourLettersAndWhatIsNoTagIsShown()
    {
        Draw("{ rect: {}, UiText: { text: 'a<color=#FF0000>b</color><i>' } }");

        Assert.Equal([255, 0, 255, 255, 255], list.Vertices.ToArray().Chunk(4).Select(quad => (int)quad[0].Colour.G));
    }

    [Fact]
    public void AGridFillsItsLinesWithTheActiveChildrenAndGrowsToHoldThem()
    {
        var grid = Draw("""
            { rect: { size: [250, 0] }, UiGrid: { cellSize: [100, 40], spacing: 10, padding: 5, fitsContent: true },
              children: [{ rect: {} }, { rect: {}, active: false }, { rect: {} }, { rect: {} }] }
            """);

        Assert.Equal(new Vector2(250, 100), grid.Rect.Size);
        Assert.Equal(new Vector2(165, -25), grid.Children[2].Rect.AnchoredPosition);
        Assert.Equal(new Vector2(55, -75), grid.Children[3].Rect.AnchoredPosition);
    }

    private SceneObject Draw(string yaml)
    {
        var made = Spawn(yaml, Spawn("from: Theme/Canvas"));
        Game.Step();
        list.CollectScreen();
        return made;
    }
}
