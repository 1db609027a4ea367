using SkiaSharp;

namespace Kelm.Desktop;

/// <summary>A way to get pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Whether a frame begins with the pixels of the one before.</summary>
    bool KeepsPixels { get; }

    SKCanvas BeginFrame(int width, int height);

    void Present(params ReadOnlySpan<SKRectI> changed);
}
