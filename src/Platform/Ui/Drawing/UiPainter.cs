/*
 * Paints one canvas at a time by walking its graphics. Visit stores the inherited state and the
 * pose of a graphic, then has it paint itself; its calls to Quad, Sliced and Sector all end in
 * Add, which reads those two fields. The shape methods therefore give right results only from
 * within a graphic's Paint.
 */
namespace MorningRoute.Platform.Ui;

/// <summary>Turns the shapes that graphics ask for, in their own rectangles' space, into the quads of a draw list.</summary>
internal sealed class UiPainter(UiDrawList list) : UiWalk
{
    private UiState state;
    private Matrix4x4 pose;

    public UiAtlas Atlas { get; } = new();

    public void Paint(UiCanvas canvas) => Walk(canvas);

    /// <param name="edge">For a glyph, where to cut its distance field.</param>
    public void Quad(Vector2 min, Vector2 max, in TextureRegion region, Colour colour, float edge = 0) =>
        Add(min, max - min, [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX], region, colour, edge);

    /// <summary>Nine quads, of which the corners keep their size.</summary>
    public void Sliced(Vector2 min, Vector2 max, in TextureRegion region, in PictureShape shape, Colour colour)
    {
        var (scale, overhang, border) = (shape.RimScale(max - min), new Vector2(shape.Overhang), shape.Border);
        var whole = shape.Size + 2 * overhang;
        // The lines are places in the rectangle, the cuts the matching shares of the picture,
        // shadow included. A picture 100 wide with borders of 20 and an overhang of 10 is cut at
        // 0, 0.25, 0.75 and 1; on a rectangle from 0 to 300 its lines are -10, 20, 280 and 310.
        ReadOnlySpan<Vector2> lines = [min - overhang * scale, min + border.Min * scale, max - border.Max * scale, max + overhang * scale];
        ReadOnlySpan<Vector2> cuts =
            [Vector2.Zero, (overhang + border.Min) / whole, Vector2.One - (overhang + border.Max) / whole, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3, i / 3);
            Vector2 from = new(lines[x].X, lines[y].Y), to = new(lines[x + 1].X, lines[y + 1].Y);
            // A missing border, or a rim that fills the rectangle, leaves strips without area.
            if (to.X > from.X && to.Y > from.Y)
                Quad(from, to, region.Part(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y)), colour);
        }
    }

    /// <summary>The part of a rectangle that a clock's hand sweeps in a share of a turn, an eighth at a time.</summary>
    public void Sector(Vector2 corner, Vector2 size, in TextureRegion region, float turns, bool clockwise, Colour colour)
    {
        var middle = new Vector2(0.5f);
        // An eighth never passes a corner of the square, so a straight edge between two rim points
        // follows the rim. The middle is given twice because a quad needs four points.
        for (var from = 0f; from < turns; from += 0.125f)
            Add(corner, size, [middle, OnRim(from), OnRim(MathF.Min(from + 0.125f, turns)), middle], region, colour, 0);

        Vector2 OnRim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger part pushes the point from the circle out to the square: turn
            // 0 gives (0.5, 1), and 0.125 clockwise gives (1, 1).
            return middle + new Vector2(clockwise ? x : -x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    protected override void Visit(UiGraphic graphic, in UiState inherited)
    {
        if (inherited.Alpha * graphic.Colour.A <= 0)
            return;
        state = inherited;
        pose = graphic.Transform.LocalToWorld * state.Feedback;
        graphic.Paint(this, graphic.Rect.Local);
    }

    /// <summary>
    /// Each share serves twice, as a place in the rectangle and as one in the region, so a cut
    /// shape shows the matching part of its picture.
    /// </summary>
    private void Add(Vector2 corner, Vector2 size, ReadOnlySpan<Vector2> shares, in TextureRegion region, Colour colour, float edge)
    {
        var tint = Rgba.From(colour.WithAlpha(colour.A * state.Alpha));
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        Span<UiVertex> quad = stackalloc UiVertex[4];
        for (var i = 0; i < quad.Length; i++)
        {
            var point = Vector3.Transform(new Vector3(corner + size * shares[i], 0), pose);
            (low, high) = (Vector2.Min(low, new Vector2(point.X, point.Y)), Vector2.Max(high, new Vector2(point.X, point.Y)));
            quad[i] = new UiVertex(point, region.At(shares[i]), tint, edge, state.Light, state.Grey);
        }
        // Tests the bounds after the pose is applied; a quad that is partly inside goes in whole,
        // with the clip in its batch.
        if (state.Clip.Touches(low, high))
            list.Add(quad, region, state.Clip);
    }
}
