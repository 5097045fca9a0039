using System.Runtime.InteropServices;

namespace MorningRoute.Platform.Ui;

/// <summary>The interface as quads in as few batches as its order allows. The backend owns one and refills it for each pass.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];
    private readonly UiPainter painter;
    private string scene = "";

    public UiDrawList() => painter = new UiPainter(this);

    /// <summary>Four to a quad, round its edge.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Collects the screen's canvases, in pixels from the lower left.</summary>
    public void CollectScreen() => Collect(inWorld: false, default);

    /// <summary>Collects the canvases in the world that lie on the given layers, in metres.</summary>
    public void CollectWorld(LayerMask layers) => Collect(inWorld: true, layers);

    internal void Add(ReadOnlySpan<UiVertex> quad, in TextureRegion region, in ClipShape clip)
    {
        if (Batches is not [.., var last] || last.Page != region.Page || last.Picture != region.Picture || last.Clip != clip)
            batches.Add(new UiBatch(region.Page, region.Picture, clip, vertices.Count / 4, 0));
        CollectionsMarshal.AsSpan(batches)[^1].Quads++;
        vertices.AddRange(quad);
    }

    private void Collect(bool inWorld, LayerMask layers)
    {
        // One scene's pictures and glyphs fit on a page; those of all scenes would take two or three, of 21 MB each.
        if (scene != SceneLoader.Current)
            painter.Atlas.Clear();
        scene = SceneLoader.Current;
        vertices.Clear();
        batches.Clear();
        foreach (var canvas in UiCanvas.InOrder())
        {
            if (canvas.InWorld == inWorld && (!inWorld || layers.Contains(canvas.Owner.Layer)))
                painter.Paint(canvas);
        }
    }
}
