using System.Runtime.InteropServices;
using MorningRoute.Desktop.Rendering;

namespace MorningRoute.Desktop;

/// <summary>Gives back the memory that loading a scene used, so that play starts lean and needs no full collection.</summary>
public static unsafe class Housekeeping
{
    private const int MappingThresholdOption = -3, MappingThreshold = 1 << 20;
    private const int FramesBetweenTrims = 300;

    /// <summary>Has large blocks, such as textures, go back to the system when freed, instead of leaving holes in the heap.</summary>
    public static void AtStart()
    {
        if (HasInCLibrary("mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MappingThresholdOption, MappingThreshold);
    }

    /// <summary>Call it once the scene's first frame is drawn.</summary>
    public static void AfterLoading(Gpu? gpu)
    {
        gpu?.FreeUnused();
        Picture.ReleaseShipped();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    /// <summary>Call it after every frame.</summary>
    public static void NowAndThen()
    {
        if (Clock.Frame % FramesBetweenTrims == 0)
            Trim();
    }

    // The graphics driver's scratch memory stays with the C library until it is told to let go.
    private static void Trim()
    {
        if (HasInCLibrary("malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static bool HasInCLibrary(string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
    }
}
