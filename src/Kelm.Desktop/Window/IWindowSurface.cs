using SkiaSharp;

namespace Kelm.Desktop;

/// <summary>A way to get pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    SKCanvas BeginFrame(int width, int height);

    void Present();
}
