using SDL;
using static SDL.SDL3;

namespace Swerve.Desktop.Hosting;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Swerve";

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;

    /// <summary>Makes the window, still hidden.</summary>
    public GlWindow()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException($"{Title} needs a display and found none ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow(Title, 540, 960, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new PlatformException($"{Title} needs OpenGL 3.3, which this graphics driver does not offer ({SDL_GetError()}).");
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Gpu Gpu { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }
}
