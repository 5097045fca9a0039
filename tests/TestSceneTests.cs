namespace MorningRoute.Tests;

public sealed class TestSceneTests : GameTest
{
    public static TheoryData<string> Scenes =>
        new(ContentFolder.Files("scenes/test", "*.yaml").Select(file => Path.GetFileNameWithoutExtension(file)));

    // An exception in any callback fails the frame that it happens in.
    [Theory]
    [MemberData(nameof(Scenes))]
    public void OpensAndRunsWithoutAnException(string scene)
    {
        Game.Load(scene);
        Assert.Equal(scene, SceneLoader.Current);
        Game.Run(5);
    }
}
