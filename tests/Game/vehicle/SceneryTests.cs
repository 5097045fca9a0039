/*
 * Tests the scenery round the road: weather, ground height, trash variants, a scene of small
 * helpers and the walker scene. Each case starts in the empty world that GameTest boots, and fills
 * it either with a few objects written as YAML through Spawn or with a whole scene through Play.
 * The tests then run a set stretch of game time and read the result from the components, so the
 * lengths of the waits are part of what is checked.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class SceneryTests : GameTest
{
    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(0, null)]
    public void TheLevelsWeatherComesAfterAMomentAndOnlyRainIsHeldOffUnderARoof(int weather, int? preset)
    {
        Main.Sington().GetNowLevelData(1).weather = weather;
        var changer = Spawn("{ from: Driving/Weather, with: { follow: Sky } }").Require<SceneChanger>();
        changer.StartRain();
        // The two runs close in on the delay: nothing may be applied after 0.25 s, and the preset
        // must be there after 0.35 s.
        Game.Run(0.25f);
        Assert.Null(changer.Applied);
        Game.Run(0.1f);
        // Without a preset index the sky is compared with the applied preset's own, so weather 0
        // asks only that some preset was applied and its sky box set. Weather 3 must give
        // weatherList[2].
        var applied = preset is { } index ? changer.weatherList[index] : changer.Applied!;
        Assert.Same(applied.skipBox, Atmosphere.Current.Sky);

        // Zone and bus both start at the origin, so the bus is under the roof at first. The move
        // of 5 takes it clear of the unit-sized zone.
        Spawn("{ BoxCollider: { isZone: true }, NoRainTrigger: {} }");
        var bus = Spawn("{ name: ParkCube, PhysicsBody: { isKinematic: true }, BoxCollider: {} }");
        Game.Run(0.1f);
        Assert.False(changer.rain.IsActive);
        bus.Transform.Translate(Vectors.Forward * 5);
        Game.Run(0.1f);
        // A preset that brings no sound source counts as silent, which is right for dry weather.
        Assert.Equal(applied.rain, changer.rain.GetInChildren<SoundSource>()?.IsPlaying ?? false);
    }

    [Theory]
    [InlineData("Ground step", 0, 2.5f)]
    [InlineData("Bay", 0, 0.5f)]
    [InlineData("Bay", 9, -5)]
    public void GroundIsTheHighestSolidOrZoneNamedAsGround(string zone, float x, float height)
    {
        Spawn("BoxCollider: {}");
        Spawn($"{{ name: {zone}, position: [0, 2, 0], BoxCollider: {{ isZone: true }} }}");

        // The solid box reaches up to 0.5 and the zone to 2.5. The zone counts under the name
        // "Ground step"; as "Bay" it is passed over and the box gives 0.5. At x = 9 nothing lies
        // below, and the answer is 0 - 5 = -5.
        Assert.Equal(height, SetGroundPosition.GetGroundPosition(new Vector3(x, 0, 0), 5, LayerMask.All).Y, 0.001);
    }

    [Fact]
    public void AnObjectDropsPastItsOwnColliderAsItWakes()
    {
        Spawn("BoxCollider: {}");
        var crate = Spawn("""
            position: [0, 3, 0]
            BoxCollider: {}
            SetGroundPosition: { groundLayer: all, groundDetectOffset: 5, setTOGroundInAwake: true }
            """);

        // The box below ends at 0.5 and the crate's origin comes to rest 0.05 above that. The
        // crate's own collider spans 2.5 to 3.5 and would be the higher hit if it counted.
        Assert.Equal(0.55, crate.Transform.Position.Y, 0.001);
        Assert.True(crate.Require<BoxCollider>().IsRunning);
    }

    [Theory]
    [InlineData("Factory 2", 7, "Factory 2/Bin/B")]
    [InlineData("Yard", 7, "B")]
    [InlineData("Yard", -1, null)]
    public void AVariantIsShownInPlaceOrAsACopy(string parent, int index, string? shown)
    {
        var bin = Spawn(
            "{ name: Bin, TrashRandom: {}, children: [{ name: A }, { name: B, active: false }, { name: C }] }", World.Create(parent));
        // Index 7 goes past the three variants and comes round to B, as 7 mod 3 = 1. Under
        // "Factory 2" B appears where it is, under "Yard" at the root of the world.
        bin.Require<TrashRandom>().AddTrashTypes();
        bin.Require<TrashRandom>().SetTrashType(index);

        Assert.Equal(shown, World.Find("B")?.Path);
    }

    [Fact]
    public void TheHelpersOfTheTestSceneDoTheirWork()
    {
        Play("scene SceneHelpers\nwait 1.5\nclick Shadows\nclick FastSnow\nexpect active Quick\nclick Close\nexpect inactive Quick");

        Assert.Equal([Layers.SmallItem, Layers.SmallItem], World.Find("TwoOfFour")!.Children.Select(cone => cone.Layer));
        Assert.Equal(ShadowMode.None, Light.Sun!.Shadows);
        Assert.Equal(0.05, World.Find("Dropped")!.Transform.Position.Y, 0.01);
        Assert.Equal(World.Find("Gift")!.Transform.Position.Flat(), World.Find("Marker")!.Transform.Position);
        Assert.Equal(new Vector3(3, 0, -3), World.Find<DancePeople>()!.Transform.Position.Flat());
        Assert.True(World.Find<Decal>()!.IsEnabled);
        Play("click Tour\nexpect logged \"播放[tour] Over!\"");
    }

    [Fact]
    public void TheWalkerTurnsRoundToWalkBackwardsAndTheRouteCarFollowsItsWaypoints()
    {
        Play("scene Walker\nhold Down\nhold Right\nwait 0.9");
        var (walker, car) = (World.Find<Player>()!, World.Find<AICar>()!);
        Assert.Equal(270, walker.Transform.Euler.Y, 6.0);
        // The walker heads 270 and its body is turned 180 against it, so the body faces 270 + 180
        // - 360 = 90.
        Assert.Equal(180, walker.body.LocalEuler.Y, 6.0);

        Assert.True(Game.RunUntil(() => car.point!.Owner.Name == "D", 12));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void TheThrottleButtonWalksTheWayOfItsToggleWhileHeld(bool forwards, int way)
    {
        Game.Load("Walker");
        World.Find<ThrottleCtrl1>()!.gears.IsOn = forwards;
        Play("click Walk 1\nwait 1");

        Assert.Equal(3 * way, World.Find<Player>()!.Transform.Position.Z, 0.3);
    }

    [Fact]
    public void TheFlatStageFillsItsCameraAndTheKeepsakeOutlastsTheScene()
    {
        Play("scene SceneHelpers\nwait 0.1");
        var camera = World.Find<OrthoCameraSetter>()!.camera;
        Assert.Equal(0, camera.WorldToViewport(Vector3.Zero).Y, 0.001);
        // World X runs along the picture's height: the origin lies on one edge and the point
        // screenSize along X on the opposite one.
        Assert.Equal(1, camera.WorldToViewport(new Vector3(OrthoCameraSetter.screenSize, 0)).Y, 0.001);

        Play("scene Walker\nexpect active Keepsake");
    }
}
