namespace Wendlow.Desktop;

/// <summary>Why the game cannot be shown on this machine, in one sentence for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);

/// <summary>A native window with an OpenGL 3.3 context. While it is open, the engine's display is this window.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const string UnseenDriver = "offscreen";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly ShaderWarmUp? warmUp;
    private bool? vSync;
    private bool fullscreen;

    private GameWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Refusal($"{title} needs OpenGL 3.3: install or update your graphics driver (on Debian or Ubuntu: libgl1, libegl1 and libgl1-mesa-dri)");

        Renderer = new ScreenRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        Display.Photographer = Renderer.Photograph;
        Display.SendAhead = Renderer.SendAhead;
        if (!Renderer.IsSoftware || !OperatingSystem.IsLinux())
            return;
        warmUp = new ShaderWarmUp();
        Renderer.WarmUp = warmUp;
        SDL_GL_MakeCurrent(window, context);
    }

    public ScreenRenderer Renderer { get; }

    /// <summary>The system's file dialogs over this window, and the files dropped on it.</summary>
    public SystemDialogs Dialogs => field ??= new SystemDialogs(window);

    /// <summary>Pixels for each unit of the window's own coordinates.</summary>
    internal float Density => SDL_GetWindowPixelDensity(window);

    /// <summary>Opens a window for the player. Without a size it takes a comfortable share of the screen.</summary>
    public static GameWindow Open(string title, (int Width, int Height)? size, bool fullscreen)
    {
        // With no display at hand SDL falls back on drivers that show nothing, which is only right when one was asked for.
        bool chosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is { Length: > 0 };
        if (!StartVideo(title) || (!chosen && SDL_GetCurrentVideoDriver() is UnseenDriver or "dummy"))
            throw Refusal($"{title} found no display: start it from a desktop, or install Xvfb and start it with xvfb-run");

        var (width, height) = size ?? ComfortableSize();
        var opened = new GameWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(opened.window, SmallestWidth, SmallestHeight);
        Display.Fullscreen = fullscreen;
        opened.Synchronise();
        return opened;
    }

    /// <summary>Opens a window that nobody sees, for taking pictures. It needs no display, and leaves the display's size alone.</summary>
    public static GameWindow OpenUnseen(string title)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, UnseenDriver);
        if (!StartVideo(title))
            throw Refusal($"{title} cannot draw without a window: install libegl1 and libgl1-mesa-dri");
        return new GameWindow(title, SmallestWidth, SmallestHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Shows a picture in the task bar and the title bar.</summary>
    public void SetIcon(Picture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        Display.Photographer = null;
        Display.SendAhead = null;
        warmUp?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Follows the game's wishes for the window and the pointer, and tells it the window's size.</summary>
    internal void Synchronise()
    {
        if (vSync != Display.VSync)
            SDL_GL_SetSwapInterval((vSync = Display.VSync).Value ? 1 : 0);
        if (fullscreen != Display.Fullscreen)
            SDL_SetWindowFullscreen(window, fullscreen = Display.Fullscreen);
        if (Display.WishedSize is { } wished)
            SDL_SetWindowSize(window, (int)wished.X, (int)wished.Y);
        Display.WishedSize = null;
        if (SDL_GetWindowRelativeMouseMode(window) != PointerCapture.IsCaptured)
            SDL_SetWindowRelativeMouseMode(window, PointerCapture.IsCaptured);
        if (SDL_TextInputActive(window) != Keyboard.IsTyping)
            _ = Keyboard.IsTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Display.Size = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
    }

    internal void Show()
    {
        Renderer.DrawToWindow();
        SDL_GL_SwapWindow(window);
    }

    private static bool StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static (int Width, int Height) ComfortableSize()
    {
        SDL_Rect room;
        float scale = MathF.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1f);
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            scale = MathF.Min(scale, MathF.Min(room.w / 1280f, room.h / 720f));
        return ((int)(1280 * scale), (int)(720 * scale));
    }

    private static NoWindowException Refusal(string advice)
    {
        SDL_Quit();
        return new NoWindowException(advice + ".");
    }
}
