using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tamber.Desktop.Graphics;

/// <summary>A display or graphics failure that ends the program with one clear line and no stack trace.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>
/// An SDL window with an OpenGL 3.3 core context, shown for play or hidden for screenshots. This and the window loop
/// are the only places that speak to SDL's video side.
/// </summary>
public sealed unsafe class GlContext : IDisposable
{
    SDL.SDL_Window* window;
    SDL.SDL_GLContextState* context;

    GlContext(SDL.SDL_Window* window, SDL.SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        Gl = gl;
    }

    public GL Gl { get; }

    /// <summary>The SDL window, for the loop's events and sizing.</summary>
    public nint Window => (nint)window;

    /// <summary>The window's drawable size in pixels (larger than its size in points on a dense display).</summary>
    public (int Width, int Height) DrawableSize
    {
        get
        {
            int w,
                h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (Math.Max(1, w), Math.Max(1, h));
        }
    }

    /// <summary>Opens a window of the given size in points; throws <see cref="DisplayException"/> when it cannot.</summary>
    public static GlContext Create(string title, int width, int height, bool visible)
    {
        if (!SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"No display could be opened ({SDL_GetError()}).");
        NativeHeap.KeepFreedMemory();
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        SDL.SDL_WindowFlags flags =
            SDL.SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL.SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL.SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (!visible)
            flags |= SDL.SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL.SDL_Window* window = SDL_CreateWindow(title, width, height, flags);
        if (window is null)
            throw new DisplayException($"No window could be opened ({SDL_GetError()}).");
        SDL.SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            string why = SDL_GetError() ?? "";
            SDL_DestroyWindow(window);
            throw new DisplayException($"OpenGL 3.3 is not available ({why}).");
        }
        SDL_GL_MakeCurrent(window, context);
        GL gl = GL.GetApi(name => SDL_GL_GetProcAddress(name!));
        return new GlContext(window, context, gl);
    }

    /// <summary>The address of a GL entry point, for libraries that share this context.</summary>
    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void MakeCurrent() => SDL_GL_MakeCurrent(window, context);

    /// <summary>Waits for the display's refresh when <paramref name="on"/>, or presents at once.</summary>
    public void SetVsync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        context = null;
        window = null;
    }
}
