/*
 * Opens the SDL window, chooses how it is drawn and hands each finished frame to the screen. The
 * constructor first tries a window with an OpenGL context; if any part of that fails, it closes
 * the window and makes a plain one whose frames are drawn in memory. From then on a null context
 * marks the in-memory way, which Draw must copy to the window itself. DesktopGame calls Draw and
 * then FollowWishes in each frame, and WindowEvents uses ToCanvas to place the pointer.
 */
using SDL;
using static SDL.SDL3;

namespace Caromancer.App;

/// <summary>The native window. It is drawn through OpenGL, or on the CPU where there is none.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Caromancer";
    const float ShareOfScreenHeight = 0.92f;
    const float UsualRefreshRate = 60;
    const int IconSize = 128;
    const int BytesPerPixel = 4;

    readonly SDL_Cursor* hand;
    readonly Display display;
    SDL_Window* window;
    SDL_GLContextState* context;
    (bool Hand, bool Text, bool? Awake) granted;

    public GameWindow((int Width, int Height)? size)
    {
        // SDL reads this hint when it starts, so it comes before SDL_Init; otherwise SDL would put
        // its own handlers on SIGINT and SIGTERM, which DesktopGame handles.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // The click that brings the window to the front also reaches the game as a press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        try
        {
            // SDL can start on its offscreen or dummy driver and report success, though nobody
            // would see the window.
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
                throw new StartupException(
                    "Caromancer needs a graphical desktop, and found no display to open its window on."
                );

            var (width, height) = size ?? SizeForScreen();
            display = OpenWithOpenGl(width, height) ?? OpenPlain(width, height);
            hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
            SDL_SetWindowMinimumSize(window, Canvas.Width / 4, Canvas.Height / 4);
            SetIcon();
            SDL_ShowWindow(window);
        }
        catch
        {
            // A message box may yet be shown, with no half-open window behind it.
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// Always above zero, since DesktopGame divides by it: an unknown mode or a rate of 0 counts as
    /// 60.
    /// </summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>
    /// Events come in window units but the display works in pixels, so at a density of 2 the point
    /// (100, 50) goes in as (200, 100).
    /// </summary>
    public Vector2 ToCanvas(float x, float y) =>
        display.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Draw()
    {
        int width,
            height;
        // Asking in every frame lets the display follow a resize without an event for it.
        SDL_GetWindowSizeInPixels(window, &width, &height);
        display.Resize(width, height);
        display.DrawFrame();
        if (context != null)
            return;
        // The surface only borrows the display's pixels, so destroying it frees no picture. The
        // window's own surface is fetched anew each time, as a resize invalidates the old one.
        var frame = SurfaceOf(display, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>Gives the game the cursor, the typing and the wakefulness that it has asked for.</summary>
    public void FollowWishes()
    {
        if (granted.Hand != Input.WantsHandCursor)
            SDL_SetCursor(Input.WantsHandCursor ? hand : SDL_GetDefaultCursor());
        if (granted.Text != Input.WantsText)
            _ = Input.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        // Awake starts as null, which equals neither answer, so the first call always tells SDL;
        // by default SDL keeps the screen saver off.
        if (granted.Awake != Device.KeepAwake)
            _ = Device.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        granted = (Input.WantsHandCursor, Input.WantsText, Device.KeepAwake);
    }

    public void Dispose()
    {
        // The display goes while the OpenGL context it may draw through still exists. Fields can
        // be null here, as the constructor also calls this after a failure.
        display?.Dispose();
        Close();
        SDL_Quit();
    }

    static (int, int) SizeForScreen()
    {
        SDL_Rect screen;
        // A usable height of 1080 gives 993, capped at the canvas's height; if the bounds are
        // unknown, half the canvas is used.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? Math.Min(Canvas.Height, (int)(screen.h * ShareOfScreenHeight))
            : Canvas.Height / 2;
        // Multiplying first matters: in whole numbers, height / Canvas.Height would be 0 for a
        // window lower than the canvas.
        return (height * Canvas.Width / Canvas.Height, height);
    }

    static SDL_Surface* SurfaceOf(Display pixels, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.Pixels, pixels.Width * BytesPerPixel);

    Display? OpenWithOpenGl(int width, int height)
    {
        // Attributes count only for windows and contexts made after them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Create(width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (
            context != null
            && Display.OnOpenGl(name => SDL_GL_GetProcAddress(name), width, height, () => SDL_GL_SwapWindow(window))
                is { } onGpu
        )
        {
            SDL_GL_SetSwapInterval(1);
            return onGpu;
        }
        // The error is read before Close, whose SDL calls could replace it.
        Log.Warning($"No OpenGL ({SDL_GetError()}); drawing on the CPU.");
        Close();
        return null;
    }

    Display OpenPlain(int width, int height)
    {
        // Keeps SDL from putting the window's surface on the GPU, which has just failed.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        Create(width, height, 0);
        return window != null
            ? Display.InMemory(width, height)
            : throw new StartupException($"Caromancer could not open its window: {SDL_GetError()}.");
    }

    /// <summary>
    /// Leaves null in the field on failure, which both callers check. The window stays hidden until
    /// the constructor has given it its icon and smallest size.
    /// </summary>
    void Create(int width, int height, SDL_WindowFlags flags) =>
        window = SDL_CreateWindow(
            Title,
            width,
            height,
            flags
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );

    void Close()
    {
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        // Cleared so that OpenPlain starts afresh and a second Close does nothing.
        context = null;
        window = null;
    }

    void SetIcon()
    {
        using var pixels = Display.InMemory(IconSize, IconSize);
        pixels.DrawPicture(Bundle.Open(Device.AssetFolder, "app").Load<Picture>("icon")!);
        // Unlike the frame in Draw, the icon keeps its alpha. SDL copies it, so the surface can go
        // at once.
        var icon = SurfaceOf(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
