using Kelm.Game.Foundation;
using Kelm.Game.MainScreen;
using SkiaSharp;

namespace Kelm.Desktop;

/// <summary>
/// The start view as it looks before the game is loaded, made on a thread of its own while the window opens and the game
/// launches, so that the window shows the game at once instead of standing empty.
/// </summary>
/// <remarks>
/// Drawing it takes longer than opening the window, so the pixels are kept for the next launch, which shows them as they
/// are when the build, the planet and the window's size are the same.
/// </remarks>
internal sealed class Splash
{
    /// <summary>The file of the data folder that keeps the pixels.</summary>
    public const string FileName = "splash.pixels";

    private readonly TaskCompletionSource<Vector2> windowSize = new();
    private readonly SplashFile file;
    private readonly Task<int> planet;
    private readonly Task<SKImage?> kept;
    private readonly Task<SKImage?> drawn;

    /// <param name="preferences">The game's store, read for the planet that the last launch left for the next.</param>
    /// <param name="file">Where the pixels are kept between launches.</param>
    public Splash(IPreferenceStore preferences, string file)
    {
        this.file = new SplashFile(file);
        planet = Task.Run(() => GameServices.LoadingPlanetIn(preferences.Load()));
        kept = Task.Run(ReadKept);
        drawn = Task.Run(DrawAnew);
    }

    // Pixels drawn with one build look the same for as long as it is installed.
    private string Face => $"{typeof(StartFace).Module.ModuleVersionId} {planet.Result}";

    /// <summary>
    /// Shows the splash in the window and says whether it did. One that failed is left out: the launch reports its own
    /// faults, and a kept one that is damaged is drawn again.
    /// </summary>
    public bool Show(GameWindow window, Action<LogEntry> log)
    {
        windowSize.SetResult(window.PixelSize);
        try
        {
            using var pixels = kept.GetAwaiter().GetResult() ?? drawn.GetAwaiter().GetResult()!;
            window.Surface.BeginFrame(pixels.Width, pixels.Height).DrawImage(pixels, 0, 0, SKSamplingOptions.Default);
            window.Surface.Present(SKRectI.Create(pixels.Width, pixels.Height));
            return true;
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            log(new LogEntry(LogLevel.Warning, $"the splash was not shown => {problem.Message}"));
            return false;
        }
    }

    /// <summary>Keeps the pixels drawn by this launch for the next. Call it once the game has saved.</summary>
    public void Keep() => file.Keep();

    /// <summary>The start view's face for that planet, drawn as the game's renderer draws it.</summary>
    public static SKImage Draw(int planet, SKImageInfo size)
    {
        using var runtime = new Runtime();
        var face = StartFace.Before();
        face.Show(planet);
        Stage.Add(face.Layer);
        return Render(runtime, size);
    }

    private static SKImage Render(Runtime runtime, SKImageInfo size)
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(size);
        Screen.PixelSize = new Vector2(size.Width, size.Height);
        renderer.Draw(surface.Canvas, holdsLastFrame: false, runtime);
        return surface.Snapshot();
    }

    private SKImage? ReadKept() => file.Holds(Face) ? file.Read(Face, WindowSize()) : null;

    // Where nothing is kept, the face is built while the store is read and the window opens, which take about as long.
    // Otherwise it would only slow the reading of what is kept.
    private SKImage? DrawAnew()
    {
        var isKept = file.Exists;
        using var runtime = new Runtime();
        var face = isKept ? null : StartFace.Before();
        if (kept.GetAwaiter().GetResult() is not null)
            return null;

        face ??= StartFace.Before();
        face.Show(planet.Result);
        Stage.Add(face.Layer);
        var image = Render(runtime, WindowSize());
        file.Hold(Face, image);
        return image;
    }

    private SKImageInfo WindowSize()
    {
        var pixels = windowSize.Task.GetAwaiter().GetResult();
        return new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
    }
}
