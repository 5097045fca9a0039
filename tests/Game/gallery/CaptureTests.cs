/*
 * Tests taking, previewing, storing and clearing screenshots through the gallery's Manager. A shot
 * is asked for, a step lets it be taken, and the tests then inspect the files on disk, the time
 * scale and the shutter button. Several cases block a folder with a plain file to force the
 * fallback or a failed write, so what is on disk beforehand matters.
 */
using MobileScreenshot;
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class CaptureTests : GalleryTest
{
    /// <summary>
    /// An empty format falls back to JPEG and an unknown one to PNG. The last column is the file's
    /// first byte, 0xFF for JPEG and 0x89 for PNG, so the content is checked as well as the name.
    /// </summary>
    [Theory]
    [InlineData("jpg", "20250310073000.jpg", 0xFF)]
    [InlineData("", "20250310073000.jpg", 0xFF)]
    [InlineData("bmp", "20250310073000.png", 0x89)]
    public void AShotIsNamedByTheClockFitsTheWindowAndCarriesTheLogoAtItsLowerRight(string format, string name, byte signature)
    {
        (Manager.pictureFormat, Manager.screenshotAutoShow!.enableAutoShow) = (format, false);
        // The height of 303 comes out as 296, the largest multiple of 8 that fits; 400 is one
        // already.
        Screen.Size = new(400, 303);
        Manager.GetScreenshot(button: null, null);
        Game.Step();

        var file = File.ReadAllBytes(Path.Combine(DataFolder.Root, "Pictures", Product.Name, name));
        var shot = Picture.Decode(file)!;
        Assert.Equal((signature, 400, 296, 1f), (file[0], shot.Width, shot.Height, TimeManager.scale));
        // The rest of the shot is dark, so bright pixels belong to the logo. Index 20350, for
        // example, is column 350 in row 50, with rows counted from the bottom.
        int[] lit = [.. shot.Pixels.Index().Where(pixel => pixel.Item.R > 128).Select(pixel => pixel.Index)];
        Assert.True(lit.Length > 100 && lit.All(i => i % 400 > 300 && i / 400 < 60));
    }

    [Fact]
    public void TheExtensionAloneChoosesTheFormat()
    {
        // The folder is called png on purpose: a search of the whole path would pick the wrong
        // format.
        var path = DataFolder.PathOf("png/shot.jpg");
        MobileScreenshotManager.TextureToFile(Picture.White, path);
        Assert.Equal(0xFF, File.ReadAllBytes(path)[0]);
    }

    [Theory]
    [InlineData("click Save", 1)]
    [InlineData("click Discard", 0)]
    [InlineData("", 1)]
    public void ThePreviewHoldsTheGameAndTheShutterUntilItIsAnsweredOrAnswersItself(string answer, int kept)
    {
        Play("scene Screenshots");
        Manager.screenshotAutoShow!.autoHide = answer == "";
        var shutter = World.Find("BothCameras")!.Require<UiButton>();
        Play("click BothCameras\nwait 1.2");
        // While the preview is open, a further shot is refused with null.
        Assert.Null(Manager.GetScreenshot(Camera.Main, null));
        Assert.Equal((0f, false), (TimeManager.scale, shutter.Interactable));

        Play($"{answer}\nwait 3");
        Assert.Equal((1f, true), (TimeManager.scale, shutter.Interactable));
        Assert.Equal((kept, kept), (Shots.Count, MobileScreenshotBrowerButton.elementCount));
        var print = Manager.screenshotAutoShow.animationRoot;
        // The closing animation moves the print, so its pose must be put back before the next
        // preview.
        Assert.Equal((Vector3.One, Quaternion.Identity, 0f), (print.LocalScale, print.LocalRotation, print.LocalPosition.X));
    }

    [Fact]
    public void WithoutAPicturesFolderShotsGoAmongTheSavedDataWhichClearingSpares()
    {
        // A file of this name keeps the Pictures folder from being created, which sends shots to
        // the data folder.
        File.WriteAllText(DataFolder.PathOf("Pictures"), "in the way");
        File.WriteAllText(DataFolder.PathOf("holiday.jpg"), "not ours");
        // Listed before the shot is stored, so it holds just the files that clearing must leave
        // alone.
        var before = Directory.GetFiles(DataFolder.Root);
        Store(0);
        Assert.Equal(DataFolder.Root, Path.GetDirectoryName(Assert.Single(Shots)));

        Manager.ClearAllScreenshots();
        Assert.Empty(Shots);
        Assert.All(before, file => Assert.True(File.Exists(file)));
    }

    [Fact]
    public void AShotThatCannotBeWrittenIsReportedAndTheGameGoesOn()
    {
        // The separator has to go, because the same path is next used as the name of a file.
        var folder = Path.TrimEndingDirectorySeparator(MobileScreenshotManager.GetScreenshotFolder());
        Directory.Delete(folder);
        File.WriteAllText(folder, "in the way");
        Spawn("{ tag: MainCamera, Camera: {} }");
        var screen = Spawn("{ from: Theme/Canvas, children: [{ from: Gallery/CaptureButton }] }");

        Play("click Capture\nexpect text \"could not be saved\"\nexpect inactive Preview");
        // A failed write must still undo the freeze and the button lock, or the game would stay
        // stuck without a preview to close.
        Assert.Equal((1f, true), (TimeManager.scale, screen.GetInChildren<UiButton>()!.Interactable));
        Manager.GetScreenshot(button: null, null);
        Game.Step();
        Assert.Equal(1, TimeManager.scale);
        Manager.Show(0);
        Play("expect text \"No photos yet\"");
    }

    [Fact]
    public void HiddenObjectsComeBackAsTheyWere()
    {
        var root = Spawn("""
            Screenshot: { disableObject: [Shown, Hidden] }
            children: [{ name: Shown }, { name: Hidden, active: false }]
            """);
        var second = Spawn("Screenshot: {}");
        root.Require<Screenshot>().GetScreenShot();
        Assert.DoesNotContain(root.Children, child => child.IsActive);
        Game.Step();
        // Each child returns to its earlier state, so the one that began inactive stays so. The
        // second Screenshot is gone because the first already holds the place.
        Assert.Equal([true, false, false], [.. root.Children.Select(child => child.IsActive), second.Exists()]);
    }
}
