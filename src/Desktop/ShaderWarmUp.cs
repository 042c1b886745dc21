namespace Wendlow.Desktop;

/// <summary>
/// Software OpenGL stalls for a tenth of a second over each shader that it has never run, and then keeps the result on disk.
/// This runs them in a context and on a thread of its own, so that even on a first launch the game finds them ready.
/// </summary>
internal sealed unsafe class ShaderWarmUp : IDisposable
{
    private readonly CancellationTokenSource ending = new();
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Thread? worker;

    /// <summary>Leaves no context current. Should the system refuse a second one, nothing is warmed.</summary>
    public ShaderWarmUp()
    {
        window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        SDL_GL_MakeCurrent(null, null);
        if (context is null)
            return;
        worker = new Thread(Rehearse) { Name = "Shader warm-up", IsBackground = true };
        worker.Start();
    }

    /// <summary>Whether its thread is still at work, filling the driver's store of compiled shaders.</summary>
    public bool IsWorking => worker?.IsAlive == true;

    public void Dispose()
    {
        ending.Cancel();
        worker?.Join();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
    }

    private void Rehearse()
    {
        if (!SDL_GL_MakeCurrent(window, context))
            return;
        try
        {
            new Rehearsal(new Device(GL.GetApi(name => SDL_GL_GetProcAddress(name))), ending.Token).Run();
        }
        catch (InvalidOperationException)
        {
            // A shader that does not compile is reported when the game itself needs it.
        }
        SDL_GL_MakeCurrent(null, null);
    }
}
