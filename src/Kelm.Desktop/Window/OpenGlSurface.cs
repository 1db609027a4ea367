using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelm.Desktop;

internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    private static bool IsSoftwareAskedFor => Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is not null;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
    }

    public string Name => "OpenGL";

    public bool KeepsPixels => false;

    /// <summary>
    /// False where OpenGL could only be emulated on the processor. Linux shows a graphics card as a device, and without one
    /// there is no use in loading a driver, which with its compiler takes some 50 MB and longer than opening the window.
    /// </summary>
    public static bool MayBeWorthUsing() =>
        !OperatingSystem.IsLinux() || IsSoftwareAskedFor || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl");

    /// <summary>Must be called before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where OpenGL is missing or of no use.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // Under GLX a look-up of an EGL function returns a stub that crashes when called.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && IsWorthUsing() && GRContext.CreateGl(functions) is { } graphics)
        {
            SDL_GL_SetSwapInterval(1);
            return new OpenGlSurface(window, context, graphics);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas BeginFrame(int width, int height)
    {
        if (surface is null || target?.Width != width || target.Height != height)
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void Present(params ReadOnlySpan<SKRectI> changed)
    {
        graphics.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // OpenGL emulated on the processor costs about four times our own software drawing, so it is used only on request.
    private static bool IsWorthUsing()
    {
        const uint RendererName = 0x1F01;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"u8);
        var renderer = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        var isEmulated = renderer.Contains("llvmpipe") || renderer.Contains("softpipe");
        return !isEmulated || IsSoftwareAskedFor;
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
