using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace TwinTales.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreen = 0.8f;
    private const string NoDisplayRemedy =
        "Start the game from a desktop session, or set DISPLAY to the X display to show it on.";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    // The window's picture was uncovered, shown again or resized, so it must be drawn anew.
    private bool isPictureLost;

    /// <param name="offscreen">Needs no display and shows nothing: for taking pictures.</param>
    public GameWindow(Options options, bool offscreen = false)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        // Without a window manager nothing makes a window fullscreen but its own size.
        var (width, height) = options.Size ?? DefaultSize(options.Fullscreen ? 1 : ShareOfScreen);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(
            "找茬奇旅 TwinTales",
            width,
            height,
            options.Fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags
        );
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is not available: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, Options.SmallestSize.Width, Options.SmallestSize.Height);
        WaitForDisplay(true);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool IsVisible =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;

    /// <summary>The window's own coordinates are points, of which a dense display has fewer than pixels.</summary>
    private float UnitsPerPoint => SDL_GetWindowPixelDensity(window) / Screen.Scale;

    public void LosePicture() => isPictureLost = true;

    /// <returns>Whether the picture was lost since the last call.</returns>
    public bool TakeLostPicture()
    {
        var wasLost = isPictureLost;
        isPictureLost = false;
        return wasLost;
    }

    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    public static void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Gives the context to the calling thread, or takes it away so that another thread can have it.</summary>
    public void SetCurrent(bool isCurrent) => SDL_GL_MakeCurrent(window, isCurrent ? context : null);

    /// <summary>Without a window manager to do that, it hides the window.</summary>
    public void Minimize()
    {
        SDL_MinimizeWindow(window);
        SDL_SyncWindow(window);
        if (IsVisible)
            SDL_HideWindow(window);
    }

    public void ReportSize()
    {
        int width,
            height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height))
            Screen.Resize(width, height);
    }

    public Vector2 ToScreen(float x, float y) => new(x * UnitsPerPoint, Screen.Height - y * UnitsPerPoint);

    public void SetIcon(string path)
    {
        if (Resources.Load<Engine.Texture>(path) is not { } icon)
            return;
        using var pixels = new SkiaSharp.SKBitmap(icon.ReadPixels().Info.WithAlphaType(SkiaSharp.SKAlphaType.Unpremul));
        using (var source = icon.ReadPixels().PeekPixels())
            source.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PIXELFORMAT_RGBA32,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        Resources.Unload(icon);
    }

    public void StartTextEntry(Rect screenArea)
    {
        var corner = new Vector2(screenArea.X, Screen.Height - screenArea.Max.Y) / UnitsPerPoint;
        var size = screenArea.Size / UnitsPerPoint;
        var area = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public void StopTextEntry() => SDL_StopTextInput(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo(bool offscreen)
    {
        // Before the driver takes its first block: every window of the program, and of its checks, keeps to it.
        NativeHeap.ReturnLargeBlocks();
        SDL_SetAppMetadata("TwinTales", typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "twintales");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // With it, a click that is over before the window manager has passed it on is reported twice. The X server
        // turns a finger into the pointer by itself.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"no display can be opened ({SDL_GetError()}). {NoDisplayRemedy}");
        // Without a display SDL falls back to drivers that show nothing, and the game would run unseen.
        if (
            SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
            && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))
        )
            throw new StartupException($"no display can be opened. {NoDisplayRemedy}");
    }

    private static (int, int) DefaultSize(float shareOfScreen)
    {
        SDL_Rect screen;
        return SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &screen)
            ? ((int)(screen.w * shareOfScreen), (int)(screen.h * shareOfScreen))
            : (1280, 720);
    }
}
