/*
 * Skia draws straight into the memory of an SDL surface, which BeginFrame keeps until the size
 * changes. Present then copies just the changed areas to the window's own surface and asks SDL to
 * show them.
 */
using SkiaSharp;

namespace Kelm.Desktop;

/// <summary>Draws in memory and copies to the window, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public string Name => "software";

    public bool KeepsPixels => true;

    public SKCanvas BeginFrame(int width, int height)
    {
        if (surface is null || pixels->w != width || pixels->h != height)
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // Names the same byte order as XRGB8888 on a little-endian machine, so no conversion
            // is needed between Skia and SDL.
            var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }
        return surface.Canvas;
    }

    public void Present(params ReadOnlySpan<SKRectI> changed)
    {
        // Fetched for each frame, because a resize invalidates the one SDL gave before.
        var shown = SDL_GetWindowSurface(window);
        var areas = stackalloc SDL_Rect[changed.Length];
        for (var i = 0; i < changed.Length; i++)
        {
            areas[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
            SDL_BlitSurface(pixels, &areas[i], shown, &areas[i]);
        }
        if (shown is not null && changed.Length > 0)
            SDL_UpdateWindowSurfaceRects(window, areas, changed.Length);
    }

    public void Dispose()
    {
        // Skia's surface goes first, as it points into the memory freed next.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
