/*
 * Opens the game's SDL window and pairs it with a surface to draw on. Open starts video, tries a
 * window with OpenGL, and falls back to a plain one with a SoftwareSurface. Only then does the
 * private constructor run and show the window. Later calls go through the raw window pointer,
 * which holds until Dispose ends the surface, the window and SDL, in that order.
 */
using SkiaSharp;

namespace Kelm.Desktop;

internal sealed unsafe class GameWindow : IDisposable
{
    private const int UsualHeight = 960;
    private const int LeastHeight = 480;
    private const int IconSide = 128;

    /// <summary>The art of the window's icon, from which the exe's and the macOS bundle's icons are made too.</summary>
    public const string IconArt = "misc/app_icon";
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* window;
    /// <summary>
    /// Made as the constructor begins, hence after StartVideo, since a system cursor needs SDL's
    /// video running.
    /// </summary>
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool showsHand;

    private GameWindow(SDL_Window* window, IWindowSurface surface)
    {
        this.window = window;
        Surface = surface;
        // The window is created hidden, so its least size is in force before the player first sees
        // it.
        SDL_SetWindowMinimumSize(window, WidthFor(LeastHeight), LeastHeight);
        SDL_ShowWindow(window);
    }

    public IWindowSurface Surface { get; }

    public bool HasFocus => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least 1 by 1, so that callers never get a size of zero to divide by or allocate.
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public static GameWindow Open()
    {
        StartVideo();
        var height = FittingHeight();
        if (OpenGlSurface.MayBeWorthUsing())
        {
            OpenGlSurface.RequestFormat();
            var glWindow = SDL_CreateWindow(Program.Title, WidthFor(height), height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (glWindow is not null)
            {
                if (OpenGlSurface.TryCreate(glWindow) is { } openGl)
                    return new GameWindow(glWindow, openGl);
                // TryCreate has already destroyed any context it made, so only the window is left
                // to clear away before a plain one replaces it.
                SDL_DestroyWindow(glWindow);
            }
        }

        // Set before the surface of the window is first asked for, so that SDL does not present
        // software pixels through the graphics card.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        var window = SDL_CreateWindow(Program.Title, WidthFor(height), height, Flags);
        return window is not null
            ? new GameWindow(window, new SoftwareSurface(window))
            : throw new StartupException($"the window cannot be opened. {SDL_GetError()}");
    }

    /// <summary>From the coordinates of a mouse event, which on a high-density display are not pixels.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    /// <summary>Safe on any thread, so that the icon can be drawn while the window opens.</summary>
    public static SKBitmap? DrawIcon(Sprite? icon, int side = IconSide)
    {
        if (icon is null)
            return null;
        // Matches the ARGB8888 that SetIcon declares: on a little-endian machine both lie in
        // memory as blue, green, red, alpha.
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis has its own scale, so art that is not square is stretched: 64 by 32 at side
        // 128 scales by 2 and 4.
        canvas.Scale(side / icon.Size.X, side / icon.Size.Y);
        canvas.DrawPicture(icon.Picture);
        return bitmap;
    }

    public void SetIcon(SKBitmap? icon)
    {
        if (icon is null)
            return;
        // Borrows the bitmap's memory, so the bitmap must live through this call. SDL keeps its
        // own copy of the icon, so the surface can go at once.
        var pixels = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }

    public void ShowHand(bool wanted)
    {
        if (wanted != showsHand)
            SDL_SetCursor(wanted ? hand : SDL_GetDefaultCursor());
        showsHand = wanted;
    }

    public void AcceptText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(window))
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Flash() => SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    /// <inheritdoc cref="MessageWindow.Ask"/>
    public bool? Ask(string text, string yes, string no) => MessageWindow.Ask(window, Program.Title, text, yes, no);

    public void Dispose()
    {
        // An OpenGL surface needs its window while it lets go of its context, and SDL_Quit ends
        // SDL for the whole process.
        Surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Screen.Width / Screen.Height);

    /// <summary>
    /// The hints come before SDL_Init because the video driver is chosen there.
    /// </summary>
    private static void StartVideo()
    {
        SDL_SetAppMetadata(Program.Title, Program.Version, "kelm-transport");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // Under a window manager that grabs clicks and replays them, XInput 2 reports a quick tap twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Left to itself SDL tries drivers that complain on the terminal, and in the end one that shows nothing.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("there is no display to open a window on.");
    }

    private static int FittingHeight()
    {
        const float ShareOfDisplay = 0.92f;
        var display = SDL_GetPrimaryDisplay();
        // A scale of 0, which SDL gives on failure, counts as 1. At scale 1 with a usable height
        // of 1040, the lesser of 960 and 956.8 is cut to 956.
        var usual = UsualHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return (int)(SDL_GetDisplayUsableBounds(display, &room) ? Math.Min(usual, room.h * ShareOfDisplay) : usual);
    }
}
