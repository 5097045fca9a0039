/*
 * Renders each named subject under each requested sky from each requested viewpoint and pastes the
 * results onto one PNG sheet. Describe declares the options and an action that nests three loops,
 * subject outside sky outside shot, so pictures reach the sheet in that order. One
 * OffscreenRenderer serves the whole run, while each pairing of subject and sky gets a fresh
 * HeadlessGame, so nothing spawned for one shows up in the next. Sheet then lays out the list as a
 * grid.
 */
using System.CommandLine;
using MorningRoute.Desktop;
using MorningRoute.Desktop.Rendering;
using MorningRoute.Game;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.View;

/// <summary>Renders models, templates and scenes from given places, all onto one sheet.</summary>
public sealed class ViewVerb : IVerb
{
    public Command Describe()
    {
        var subjects = new Argument<string[]>("NAME") { Description = "Scenes, templates or models.", Arity = ArgumentArity.OneOrMore };
        var shots = new Option<string[]>("--from")
        {
            Description = "YAW,PITCH[,ZOOM] circles the subject, 0 facing its front; "
                + "X,Y,Z:X,Y,Z[:FOV] stands at one point and looks at another.",
        };
        var skies = new Option<string[]>("--sky") { Description = "morning, evening, rain or dusk; a scene has its own." };
        var pictures = new Option<string[]>("--picture") { Description = "MATERIAL=PICTURE, such as a livery." };
        var wait = new Option<float>("--wait") { Description = "Seconds to play first." };
        var columns = new Option<int?>("--columns") { Description = "Pictures in a row of the sheet." };
        var output = new Option<FileInfo>("--out") { Description = "The PNG file.", Required = true };
        var (size, quality) = (CommandLine.SizeOption(), CommandLine.QualityOption());
        var command = new Command("view", "Renders content to a picture; --from, --sky and --picture may be repeated.")
        {
            subjects, shots, skies, pictures, wait, columns, output, size, quality,
        };
        command.SetAction(given =>
        {
            using var renderer = new OffscreenRenderer(given.GetRequiredValue(quality));
            var options = GameSetup.Options with { FirstScene = null, ScreenSize = given.GetValue(size) ?? GameSetup.Options.ScreenSize };
            List<Picture> taken = [];
            foreach (var name in given.GetRequiredValue(subjects))
            {
                // With no --sky given, DefaultIfEmpty yields a single null, so the body still runs
                // once. The loop over --from relies on the same trick.
                foreach (var sky in given.GetValue(skies)!.DefaultIfEmpty())
                {
                    using var game = new HeadlessGame(options);
                    var studio = new Studio(game, name, sky);
                    Array.ForEach(given.GetValue(pictures)!, studio.Dress);
                    // Time passes once, before the shots, so several viewpoints do not each add
                    // another --wait.
                    game.Run(given.GetValue(wait));
                    foreach (var shot in given.GetValue(shots)!.DefaultIfEmpty())
                    {
                        studio.Aim(shot);
                        taken.Add(renderer.GrabScreen());
                        var plan = renderer.Renderer.Plan;
                        Console.WriteLine($"{name} {shot}: {plan.Triangles} triangles, {plan.Batches} batches");
                    }
                }
            }
            var file = given.GetRequiredValue(output);
            file.Directory!.Create();
            // Without --columns the grid is as near square as it can be: 5 pictures give a root of
            // 2.24, so 3 columns.
            File.WriteAllBytes(file.FullName,
                Sheet(taken, given.GetValue(columns) ?? (int)Math.Ceiling(Math.Sqrt(taken.Count))).EncodePng());
        });
        return command;
    }

    private static Picture Sheet(List<Picture> pictures, int columns)
    {
        // The first picture sets the cell size, which fits the others because they are grabbed at
        // one ScreenSize. Rows round up: 5 pictures in 3 columns need (5 + 2) / 3 = 2.
        var (width, height, rows) = (pictures[0].Width, pictures[0].Height, (pictures.Count + columns - 1) / columns);
        var sheet = new Picture(width * columns, height * rows);
        foreach (var (i, picture) in pictures.Index())
        {
            // Pixel rows count from the bottom, so the grid row is turned over to put the first
            // picture at the top left. With 3 columns and 2 rows, picture 4 lands in grid row 2 -
            // 1 - 1 = 0, the lowest, one cell in from the left.
            for (var y = 0; y < height; y++)
                Array.Copy(picture.Pixels, y * width, sheet.Pixels,
                    ((rows - 1 - i / columns) * height + y) * sheet.Width + i % columns * width, width);
        }
        return sheet;
    }
}
