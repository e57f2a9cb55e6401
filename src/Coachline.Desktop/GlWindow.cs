namespace Coachline.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context, which starts out current on the thread that made it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <exception cref="CannotStartException">There is no display, or no such OpenGL on it.</exception>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"There is no display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new CannotStartException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    /// <summary>Frees the context for another thread to take.</summary>
    public void Release() => SDL_GL_MakeCurrent(Handle, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
