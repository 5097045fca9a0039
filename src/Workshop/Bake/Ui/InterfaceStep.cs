/*
 * Renders each wanted drawing to a PNG by piping its SVG through rsvg-convert, several at a time,
 * then writes a JSON sheet that maps picture paths to their stretch figures.
 */
using System.Text;
using System.Text.Json;

namespace MorningRoute.Workshop.Bake.Ui;

/// <summary>Renders the drawings of the interface, and lists how those with a border stretch.</summary>
public sealed class InterfaceStep : IBakeStep
{
    public string Name => "ui";

    public void Run(Oven oven)
    {
        var drawings = Drawing.All().OrderBy(drawing => drawing.Path, StringComparer.Ordinal).ToList();
        Parallel.ForEach(drawings.Where(drawing => oven.Wants(FileOf(drawing))), drawing => oven.Write(
            FileOf(drawing), ExternalProgram.Run("rsvg-convert", ["--zoom", $"{drawing.Zoom}"], Encoding.UTF8.GetBytes($"{drawing.Svg}"))));

        // Goes through all drawings, not just the wanted ones, so the sheet stays complete when
        // few pictures are rendered. The ordinal sort above fixes its order.
        var shapes = from drawing in drawings
                     where drawing.Shape() is not null
                     select $"  \"{drawing.Path}\": {JsonSerializer.Serialize(drawing.Shape())}";
        oven.Write(PictureShape.SheetPath, $"{{\n{string.Join(",\n", shapes)}\n}}\n");
    }

    private static string FileOf(Drawing drawing) => $"pictures/{drawing.Path}.png";
}
