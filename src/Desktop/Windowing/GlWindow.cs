using MorningRoute.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace MorningRoute.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context, or the same context without any display.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int SmallestWidth = 640, SmallestHeight = 360;

    private readonly SDL_GLContextState* context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Product.Name, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Failure($"{Product.Name} needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>In pixels, which on a dense display are more than the points that the window is measured in.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    /// <exception cref="GraphicsUnavailableException">There is no display or no OpenGL 3.3.</exception>
    public static GlWindow Open(int width, int height, bool fullScreen)
    {
        SDL_SetAppMetadata(Product.Name, Product.Version, Product.Identifier);
        var chosenByUser = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is { Length: > 0 };
        // Asking for a Wayland session where there can be none only makes its library complain aloud.
        if (OperatingSystem.IsLinux() && !chosenByUser && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Left to itself, the library falls back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!chosenByUser && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
            throw Failure($"{Product.Name} needs a display to open its window on, and found none.");
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow(width, height, fullScreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
        window.SetIcon(Resources.Load<Picture>("ui/icons/bus"));
        return window;
    }

    /// <summary>A context for drawing into pictures.</summary>
    /// <exception cref="GraphicsUnavailableException">There is no OpenGL 3.3.</exception>
    public static GlWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("Taking pictures needs OpenGL 3.3, and no graphics driver was found.");
        return new GlWindow(16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Sets whether <see cref="Present"/> waits for the display, where the driver lets it.</summary>
    public static void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static GraphicsUnavailableException Failure(string sentence)
    {
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return new GraphicsUnavailableException(sentence);
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private void SetIcon(Picture icon)
    {
        fixed (Rgba* pixels = icon.Pixels.ToArray())
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * sizeof(Rgba));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
