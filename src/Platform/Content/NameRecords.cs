namespace MorningRoute.Platform.Content;

/// <summary>A scene and its place in the build order.</summary>
public sealed record SceneInfo(string Name, int BuildIndex);

/// <summary>A named layer.</summary>
public sealed record LayerInfo(string Name, int Index)
{
    public int Mask => 1 << Index;
}

/// <summary>A named group of flat things that are drawn together.</summary>
public sealed record SortingLayerInfo(string Name, int Id);

/// <summary>An axis of <see cref="DeviceAxes"/>.</summary>
public sealed record InputAxisInfo(string Name);
