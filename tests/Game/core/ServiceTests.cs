/*
 * Tests general helpers: the scene singleton, the freezing of time, the capture and rebuilding of
 * a template tree, and number grouping. The tests spawn small objects from text and step the game
 * where a change takes effect on a later frame. OnlyOne and Exported are minimal subclasses that
 * give the generic base types something to work on.
 */
using MarvoltMethodLibrary;
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class ServiceTests : GameTest
{
    [Fact]
    public void ASceneSingletonIsFoundNeverMadeAndASecondOneDestroysItsObject()
    {
        Assert.Null(OnlyOne.Instance);
        SceneObject first = Spawn("OnlyOne: {}"), second = Spawn("OnlyOne: {}");
        Game.Step();
        // The whole object of the second is destroyed, not just its component, and the first stays
        // in charge.
        Assert.Equal((first, false), (OnlyOne.Instance?.Owner, second.Exists()));

        first.DestroyNow();
        Assert.Null(OnlyOne.Instance);
    }

    [Fact]
    public void TheRequestedScaleReturnsWhenTheLastLockIsReleasedOrDestroyed()
    {
        var polite = Spawn("TimeFreezer: { alwaysFreeze: true, alwaysUnFreeze: true }");
        var stubborn = Spawn("TimeFreezer: { alwaysFreeze: true }");
        // The new scale is remembered while frozen. TimeManager already reports 0, but the clock
        // keeps 1 until a step applies the freeze.
        TimeManager.scale = 0.5f;
        Assert.Equal((0, 1), (TimeManager.scale, Clock.Scale));

        polite.SetActive(false);
        // Disabling releases the polite lock, which has alwaysUnFreeze. The stubborn one keeps its
        // lock until it is destroyed, so one remains.
        stubborn.SetActive(false);
        Game.Step(2);
        Assert.Equal((0, 1), (Clock.Scale, TimeManager.Instance.lockTimeFreezeItemsCount));

        stubborn.DestroyNow();
        Game.Step(2);
        Assert.Equal(0.5f, Clock.Scale);
    }

    [Fact]
    public void ACapturedTreeIsRebuiltWithItsShapePosesAndSettings()
    {
        var node = Spawn("""
            EasyTemplateNode: {}
            children:
              - EasyTemplateNode: {}
                children:
                  - { position: [1, 2, 3], EasyTemplateNode: {}, Exported: { seconds: 0.1 } }
                  - { EasyTemplateNode: { CreatBySelf: true }, children: [{ EasyTemplateNode: {} }] }
              - { name: Bystander }
              - { EasyTemplateNode: {} }
            """).Require<EasyTemplateNode>();
        node.GetNowData();
        // The two depth-1 entries are the children of the first node. The node below the
        // CreatBySelf one is left out, as is Bystander, which has no template node.
        Assert.Equal([0, 1, 1, 0], node.nodeList.Select(entry => entry.depth));

        node.nodeList.ForEach(entry => entry.nodeTemplate = Template.FromText("{ name: Made, Exported: {} }"));
        node.LoadAsset();
        // The step lets the replaced nodes disappear, so that the names below show just the
        // bystander and the two rebuilt children.
        Game.Step();
        Assert.Equal(["Bystander", "Made", "Made"], node.Owner.Children.Select(child => child.Name));
        var inner = node.Owner.Find("Made/Made")!;
        Assert.Equal((new Vector3(1, 2, 3), 0.1f), (inner.Transform.LocalPosition, inner.Require<Exported>().seconds));
        Assert.Equal("Made/Made", inner.GetPath());
    }

    /// <summary>
    /// Grouping counts back from the point, leaves the decimals alone and puts no comma straight
    /// after a minus sign.
    /// </summary>
    [Theory]
    [InlineData("1234567", "1,234,567")]
    [InlineData("123", "123")]
    [InlineData("1234.5678", "1,234.5678")]
    [InlineData("-123456", "-123,456")]
    public void DigitsAreGroupedBetweenTheSignAndThePoint(string plain, string grouped) => Assert.Equal(grouped, plain.ToSeparatedNumber());

    public sealed class OnlyOne : wSingleton<OnlyOne>;

    public sealed class Exported : EasyTemplateExData
    {
        public float seconds;

        public override void GetExData()
        {
            base.GetExData();
            // The value is registered under its field name, which lets the rebuilt object receive
            // the 0.1 again.
            RegisterValue(seconds, nameof(seconds));
        }
    }
}
