/*
 * Renders the sample games' JPEG pictures and one trailer into the catalogue folder. Scene, Hero
 * and Title give pieces of SVG, which Render turns into a PNG through rsvg-convert; Run encodes
 * that as JPEG, and Film hands three such layers to ffmpeg. Everything passes through Write, so
 * the external programs run only for files that the oven wants.
 */
using System.Security;
using System.Text;
using MorningRoute.Workshop.Bake;
using TovrinSystem;

namespace MorningRoute.Workshop.Promotion;

/// <summary>Draws the pictures of the invented games, and films the trailer.</summary>
public sealed class CatalogueStep : IBakeStep
{
    /// <summary>
    /// Views as x, y, width and height. Square is centred on the hero, whose box of 220 at (360,
    /// 70) has its middle at (470, 180), and leaves 25 units around it.
    /// </summary>
    private const string Wide = "0 0 640 360", Square = "335 45 270 270";

    // Four notes a second down and up a major chord, each dying away.
    private const string Tune = "0.25*exp(-5*mod(t*4,1))*sin(2*PI*t*392*pow(2,floor(4*abs(mod(floor(t*4),8)-4)*0.86+0.7)/12))";

    public string Name => "promotion";

    public void Run(Oven oven)
    {
        Parallel.ForEach(SampleGame.All, game =>
        {
            var poster = Scene(game) + Hero(game) + Title(game);
            // Types that share a file, such as the posters, are drawn once; the video is left to
            // Film.
            foreach (var type in game.Types.Where(type => type != TovrinResourceType.ShortVideo).DistinctBy(game.FileOf))
            {
                Write(oven, game.FileOf(type), () => Picture.Decode(type == TovrinResourceType.Icon
                    ? Render(Scene(game) + Hero(game), Square, 160)
                    : Render(poster, Wide, type == TovrinResourceType.FullScreenHouseAd ? 1280 : 800))!.EncodeJpeg(91));
            }
        });
        // All trailers share one file name, so a single film serves every game that has one.
        var star = SampleGame.Promoted.First(game => game.HasTrailer);
        Write(oven, star.FileOf(TovrinResourceType.ShortVideo), () => Film(star));
    }

    private static void Write(Oven oven, string name, Func<byte[]> make)
    {
        // The catalogue lies outside the content folder, so this path begins with "..".
        var path = Path.GetRelativePath(Repository.Content(), Path.Combine(SampleGame.Folder, name));
        if (oven.Wants(path))
            oven.Write(path, make());
    }

    private static string Drawing(string name) => File.ReadAllText(Repository.Art($"promotion/{name}.svg"));

    private static string Scene(SampleGame game) => Drawing($"scenes/{game.Scene}");

    private static string Hero(SampleGame game) =>
        $"""<svg x="360" y="70" width="220" height="220" overflow="visible">{Drawing($"heroes/{game.Hero}")}</svg>""";

    // The last word has a line to itself.
    private static string Title(SampleGame game)
    {
        // The name must contain a space. "Bees & Blossoms" splits into "Bees &" and "Blossoms".
        var gap = game.Name.LastIndexOf(' ');
        return $"""
            <g transform="translate(196 160) rotate(-5)" font-family="Lato" font-weight="900" text-anchor="middle"
               stroke="#1E2A3A" stroke-width="12" stroke-linejoin="round" paint-order="stroke">
              {Line(game.Name[..gap], 0, "#fff")}{Line(game.Name[(gap + 1)..], 62, "#FFC21A")}
            </g>
            """;

        // The dark copy is drawn first and 5 units lower, so it shows as a shadow under the
        // coloured one.
        static string Line(string words, int y, string colour) => Words(words, y + 5, "#1E2A3A") + Words(words, y, colour);

        // Long lines shrink to fit: 8 letters give 500 / 8 = 62, while 7 or fewer stay at 68.
        static string Words(string words, int y, string colour) =>
            $"""<text y="{y}" fill="{colour}" font-size="{Math.Min(68, 500 / words.Length)}">{SecurityElement.Escape(words)}</text>""";
    }

    private static byte[] Render(string drawing, string view, int width) => ExternalProgram.Run(
        "rsvg-convert", ["--width", $"{width}", "--keep-aspect-ratio"],
        Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{view}">{drawing}</svg>"""));

    // Four seconds that loop: the hero flies in from the lower left, bobs beside the title, and leaves at the upper right.
    private static byte[] Film(SampleGame game)
    {
        var studio = Directory.CreateTempSubdirectory("trailer-");
        try
        {
            var film = Path.Combine(studio.FullName, "film.mp4");
            // The order here fixes the input numbers in the filter below: 0 scene, 1 title, 2
            // hero.
            var layers = new[] { Scene(game), Title(game), Hero(game) }.SelectMany((drawing, index) =>
            {
                var file = Path.Combine(studio.FullName, $"{index}.png");
                File.WriteAllBytes(file, Render(drawing, Wide, 640));
                return new[] { "-loop", "1", "-framerate", "30", "-i", file };
            });
            // At t=0 the hero's offset is (-320, 352) and at t=4 it is (320, -352). Both put its
            // box outside the frame, so the loop has no visible jump.
            ExternalProgram.Run("ffmpeg",
            [
                "-v", "error", .. layers, "-f", "lavfi", "-i", $"aevalsrc='{Tune}'", "-t", "4", "-filter_complex",
                "[0][1]overlay=y='5*sin(PI*t)'[set];[set][2]overlay=x='10*pow(t-2,5)':y='8*sin(2*PI*t)-11*pow(t-2,5)',format=yuv420p",
                "-c:v", "libx264", "-crf", "26", "-threads", "1", "-b:a", "48k", "-bitexact", film,
            ]);
            return File.ReadAllBytes(film);
        }
        finally
        {
            studio.Delete(recursive: true);
        }
    }
}
