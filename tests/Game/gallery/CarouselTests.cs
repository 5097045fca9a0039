/*
 * Drives the screenshot carousel through the shared manager, with stored shots that are told apart
 * by the red of their one pixel. Open stores shots of ages 0 upwards and shows the first, so the
 * page index and the expected red are the same number. The tests then step, hide and show again,
 * and ShownAge reads back what the visible view holds.
 */
using MobileScreenshot;

namespace MorningRoute.Tests.Game;

public sealed class CarouselTests : GalleryTest
{
    private static MobileScreenshotScrollView Carousel => Manager.scrollViewCanvas;

    /// <summary>
    /// Single makes this throw unless exactly one view is flagged as shown; null means that this
    /// view has no picture.
    /// </summary>
    private static int? ShownAge => Carousel.screenshotElementList.Single(view => view.ShowedFlag()).image.Picture?[0, 0].R;

    [Theory]
    [InlineData(3, 1, "2 / 3")]
    [InlineData(2, -1, "2 / 2")]
    [InlineData(12, -1, "12 / 12")]
    public void PagesGoRoundLapAfterLapWithinTheMemoryLimit(int count, int step, string firstStepText)
    {
        Open(count);
        // Adding 6 * count keeps the remainder positive on the way left: with 12 shots, page -1
        // gives 71 % 12 = 11, the last shot.
        for (var page = step; Math.Abs(page) < 6 * count; page += step)
        {
            Carousel.PageStep(step);
            Game.Run(0.35f);
            Assert.Equal((page + 6 * count) % count, ShownAge);
            Assert.InRange(Manager.dataList.Count(data => data.tex is not null), 1, Carousel.preLoadDataLimit);
            Assert.True(Carousel.currentData.sprite.Exists());
            if (page == step)
                Assert.Equal(firstStepText, Carousel.pageIndexText!.Text);
        }
        // The walk takes 6 * count - 1 steps, 17 for 3 shots, so an index that only adds up would
        // pass the limit of 15.
        Assert.InRange(Math.Abs(Carousel.CurrentDataIndex), 0, 5 * count);
    }

    [Fact]
    public void WithoutLoopTheArrowsStopAtTheEnds()
    {
        // Set before Open, so that the first page already shows the left arrow disabled.
        Carousel.loop = false;
        Open(3);
        Assert.Equal((false, true), (Carousel.leftButton.Interactable, Carousel.rightButton.Interactable));
        Carousel.PageStep(1);
        Carousel.PageStep(1);
        Assert.Equal((true, false), (Carousel.leftButton.Interactable, Carousel.rightButton.Interactable));
    }

    [Fact]
    public void AShotThatReplacesADeletedOneIsFoundAndABrokenFileShowsAnEmptyPage()
    {
        Open(2);
        Manager.Hide();
        File.Delete(Shots[0]);
        Store(5);
        // Shots reads the folder again at each use, so this index now means the shot of age 1, not
        // the deleted one.
        File.WriteAllText(Shots[0], "not a picture");
        Manager.Show(1);
        Assert.Equal(5, ShownAge);

        Manager.Show(0);
        Assert.Equal(1, ShownAge);
        // Until here the picture of age 1 is still in memory, although its file is broken;
        // disposing of it forces a load from that file.
        Manager.dataList[0].Dispose();
        Play("expect visible Loading");
        Assert.Null(ShownAge);
    }

    private static void Open(int count)
    {
        for (var age = 0; age < count; age++)
            Store(age);
        Manager.Show(0);
    }
}
