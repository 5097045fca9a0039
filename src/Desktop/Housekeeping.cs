using System.Runtime.InteropServices;
using MorningRoute.Desktop.Rendering;

namespace MorningRoute.Desktop;

/// <summary>Gives back the memory that loading a scene used, so that play starts lean and needs no full collection.</summary>
public static unsafe class Housekeeping
{
    /// <summary>Call it once the scene's first frame is drawn.</summary>
    public static void AfterLoading(Gpu? gpu)
    {
        gpu?.FreeUnused();
        Picture.ReleaseShipped();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The graphics driver's scratch memory stays with the C library until it is told to let go. Not every C library can be told.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
