using SDL;
using static SDL.SDL3;

namespace Swerve.Desktop.Hosting;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Swerve";

    /// <summary>The share of the display that the window first takes, which leaves room for its frame.</summary>
    const float ComfortableShare = 0.88f;

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;

    /// <summary>Makes the window, still hidden.</summary>
    public GlWindow()
    {
        // Before the driver makes its first texture.
        Memory.KeepLargeBlocksApart();
        SDL_SetAppMetadata(Title, null, null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        PassOverServersOutOfReach();

        // Without a display the library would settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new PlatformException($"{Title} needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var size = FirstSize();
        _window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new PlatformException($"{Title} needs OpenGL 3.3, which this graphics driver does not offer ({SDL_GetError()}).");
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Gpu Gpu { get; }

    /// <summary>
    /// A compositor and a sound server are reached through the user's runtime folder. Where there is none, as in a container or
    /// a login over ssh, their client libraries would only print their complaint on standard error: the X server and the sound
    /// card are asked straight away instead. Drivers named in the environment still win.
    /// </summary>
    static void PassOverServersOutOfReach()
    {
        if (!OperatingSystem.IsLinux() || Directory.Exists(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? ""))
            return;
        if (!Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "alsa"u8);
    }

    /// <summary>The user's first language as a two-letter code.</summary>
    internal static string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language is { Length: 2 } ? language : "en";
        }
    }

    /// <summary>Where the game's screen lies in the window just now.</summary>
    internal Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Letterbox(width, height, SDL_GetWindowPixelDensity(_window));
        }
    }

    internal static void KeepDisplayAwake(bool isAwake) => _ = isAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    internal void Show(Pixels icon)
    {
        fixed (uint* colors = icon.Colors)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)colors, icon.Width * sizeof(uint));
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
        SDL_SetWindowMinimumSize(_window, 180, 320);
        SDL_ShowWindow(_window);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Shows the window at a size in pixels, presenting frames as fast as they come.</summary>
    public void ShowUncapped(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_ShowWindow(_window);
        SDL_SyncWindow(_window);
        SDL_GL_SetSwapInterval(0);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    static (int Width, int Height) FirstSize()
    {
        SDL_Rect display;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display))
            return (540, 960);
        var steps = (int)(ComfortableShare * MathF.Min(display.w / (float)Letterbox.Across, display.h / (float)Letterbox.Down));
        return (steps * Letterbox.Across, steps * Letterbox.Down);
    }
}
