/*
 * Checks when finishing a level brings up the rating question and what each answer leads to. The
 * tests go through PromptsAfter, which completes a level, answers any prompt and makes sure the
 * win screen's continuation ran once. Saved level lists stand in for earlier play.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class RatingTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this starts at 0 every time.
    /// </summary>
    private int continued;

    [Fact]
    public void EveryThirdNewLevelPromptsButOnlyTwiceARun()
    {
        // Repeated wins of 2 and 3 do not count as new, so the prompts fall on 3 and 6. Level 9
        // would be the next, but two have been shown in this run. After a restart, level 10
        // prompts again.
        int[] wins = [1, 2, 2, 3, 3, 4, 5, 6, 7, 8, 9];
        Assert.Equal([3, 6], wins.Where(level => PromptsAfter(level, "click No")).ToArray());
        Assert.Equal(wins.Length, continued);

        Game.Restart();
        Assert.True(PromptsAfter(10, "click No"));
    }

    [Theory]
    [InlineData("click Star2", true, 1)]
    [InlineData("click Never", true, 0)]
    [InlineData("click Later", false, 0)]
    public void AStarOrNeverEndsPromptingForGood(string answer, bool ends, int links)
    {
        Play("setting store.host store.example\ngiven text Rateme_nowLevel 1,2");
        Assert.True(PromptsAfter(3, $"click Yes\n{answer}"));
        Assert.Equal(
            Enumerable.Repeat($"https://store.example/store/apps/details?id={Product.Identifier}", links),
            Game.OpenedLinks.Select(link => link.OriginalString));

        // Five saved levels make 6 the third new one since 3, so a prompt is due and just the
        // earlier answer can prevent it.
        Play("restart\ngiven text Rateme_nowLevel 1,2,3,4,5");
        Assert.Equal(!ends, PromptsAfter(6, "click No"));
    }

    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void EitherAnswerClosesTheSingleQuestionAndWithoutAStoreNothingOpens(string answer)
    {
        Play("given text Rateme_nowLevel 1,2");
        // Without the second stage, Yes closes the box at once instead of leading on to the stars.
        RatemeLevelHandler.Instance.hasTwoLevel = false;

        Assert.True(PromptsAfter(3, $"click {answer}"));
        Assert.Empty(Game.OpenedLinks);
    }

    // The win screen must go on exactly once, and not before the answer.
    private bool PromptsAfter(int level, string answer)
    {
        var before = continued;
        RatemeLevelHandler.Instance.CompleteLevel($"{level}", () => continued++);
        var prompted = MessageBox.IsOpen;
        if (prompted)
        {
            Assert.Equal(before, continued);
            Play(answer);
        }
        // With no prompt, the continuation must already have run inside CompleteLevel, because no
        // step is taken here.
        Assert.Equal((before + 1, false), (continued, MessageBox.IsOpen));
        return prompted;
    }
}
