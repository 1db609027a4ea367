using System.Diagnostics;
using Kelm.Desktop;
using SkiaSharp;

namespace Kelm.Tools;

/// <summary>The desktop game, stepped at its usual pace, with a floor drawn and presented after each of its frames.</summary>
internal sealed class TimedGame : IDisposable
{
    private static readonly TimeSpan FloorRest = TimeSpan.FromMilliseconds(6);

    private readonly SKBitmap floorPixels = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
    private readonly ShiftedClock clock = new();
    private readonly DesktopGame desktop;
    private SKImage? floorImage;
    private LogEntry? error;

    /// <summary>Returns once the first frame is on the screen.</summary>
    /// <param name="shown">
    /// Called once with the surface's name as soon as the window shows the game: its splash, or else its first frame.
    /// </param>
    public TimedGame(string folder, Action<string> shown)
    {
        var hasShown = false;
        desktop = new DesktopGame(Options.Parse(["--data-dir", folder]), clock, surface =>
        {
            hasShown = true;
            shown(surface);
        });
        Host.Game.Log.Written += entry => error ??= entry.Level >= LogLevel.Error ? entry : null;
        desktop.Loop.Update();
        desktop.Loop.Draw();
        if (!hasShown)
            shown(SurfaceName);
        if (desktop.Window.PixelSize != Screen.Size / 2)
            throw new DriverException("The window is not 540 by 960. It needs a screen at least 1050 high.");
    }

    public static IKelmServiceCollection Services => GameServices.Instance;

    public PlatformHost Host => desktop.Host;
    public string SurfaceName => desktop.Window.Surface.Name;

    private static bool IsInGame =>
        Services.GameModeService.GameModeName == GameModeName.Game
        && !Services.ViewService.Exists(ViewType.StartView)
        && !Services.ViewService.Exists(ViewType.LoadingView);

    /// <summary>Runs one frame. The action counts as part of its update.</summary>
    public FrameCost Frame(Action? action = null)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        action?.Invoke();
        desktop.Loop.Update();
        var update = MillisecondsSince(start);
        desktop.Loop.Draw();
        var whole = MillisecondsSince(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var cost = new FrameCost(update, whole, Host.IsMinimised ? 0 : Floor(), bytes);
        desktop.Loop.Rest();
        if (desktop.Loop.IsClosing)
            throw new DriverException("The game was closed.");
        return error is null ? cost : throw new DriverException($"The game logged: {error}");
    }

    /// <summary>
    /// A frame of the main screen. An offer that pops up hides the list, so it is closed and its frames are left out.
    /// </summary>
    public FrameCost MainScreenFrame()
    {
        var cost = Frame();
        if (Services.ViewService.IsNoModalAndLegacyViews)
            return cost;
        WaitForMainScreen();
        return MainScreenFrame();
    }

    public List<FrameCost> Frames(double seconds)
    {
        var costs = new List<FrameCost>();
        for (var start = Stopwatch.GetTimestamp(); MillisecondsSince(start) < seconds * 1000;)
            costs.Add(Frame());
        return costs;
    }

    /// <summary>
    /// Closes whatever is open or opens by itself, a stand-in's screen too, until nothing has for a while and the footer is
    /// back.
    /// </summary>
    public void WaitForMainScreen(double quietSeconds = 1)
    {
        var waited = Stopwatch.StartNew();
        for (var quiet = Stopwatch.StartNew(); quiet.Elapsed.TotalSeconds < quietSeconds; Frame())
        {
            if (waited.Elapsed > TimeSpan.FromMinutes(1))
                throw new DriverException("The main screen did not come back.");
            if (Host.Layer.IsOpen)
                CloseStandIn();
            else if (IsInGame && Services.ViewService.IsNoModalAndLegacyViews)
                continue;
            else if (IsInGame)
                CloseScreens();
            else
                LeaveMinigames();
            quiet.Restart();
        }
    }

    /// <summary>Goes through the loading scene and back, drawing every frame but not waiting for the clock.</summary>
    public void Reload()
    {
        SceneLoader.Load(SceneIndex.Loading);
        for (var settled = 0; settled < 5; settled = IsInGame ? settled + 1 : 0)
        {
            Host.Frame(0.25);
            desktop.Loop.Draw();
        }
        Frame();
    }

    // As their own buttons do once a run or a kickback is over.
    private static void LeaveMinigames()
    {
        foreach (var scene in (ReadOnlySpan<int>)[SceneIndex.Runner, SceneIndex.Kickback])
        {
            if (SceneLoader.Find(scene) is not null && !Services.ViewService.Exists(ViewType.LoadingView))
                SceneLoader.UnloadAsync(scene);
        }
    }

    // A stand-in's screen, such as the leaderboards, lies over the game and takes all input: left open, it would be drawn
    // over every screen opened after it.
    private void CloseStandIn()
    {
        using (Host.Layer.Runtime.Enter())
        {
            Input.Send(new InputEvent.KeyChanged(Key.Escape, IsDown: true));
            Input.Send(new InputEvent.KeyChanged(Key.Escape, IsDown: false));
        }
    }

    private void CloseScreens()
    {
        foreach (var view in ViewPaths.Types.Except([ViewType.MenuFooterView]))
            Services.ViewService.Remove(view);
        if (Services.ViewService.LegacyCount > 0)
        {
            Input.Send(new InputEvent.KeyChanged(Key.Escape, IsDown: true));
            Input.Send(new InputEvent.KeyChanged(Key.Escape, IsDown: false));
            Frames(seconds: 0.5);
        }
    }

    public void PassTime(TimeSpan time) => clock.Shift += time;

    /// <summary>Queues a click on a control, for the next frame to take.</summary>
    public static void Click(Node control)
    {
        Input.Send(new InputEvent.PointerButton(control.WorldRect.Center, IsDown: true));
        Input.Send(new InputEvent.PointerButton(control.WorldRect.Center, IsDown: false));
    }

    /// <summary>Whether the pointer meets that control at its centre.</summary>
    public static bool CanClick(Node control) =>
        HitTest.At(control.WorldRect.Center)?.IsWithin(control) is true
            && control.Get<Selectable>() is not { IsPressable: false };

    public void Dispose()
    {
        Host.Quit();
        floorImage?.Dispose();
        floorPixels.Dispose();
        desktop.Dispose();
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>
    /// The floor's image is the game's own frame, so a surface that keeps its pixels is left as the game left it.
    /// </summary>
    private double Floor()
    {
        var (surface, whole) = (desktop.Window.Surface, floorPixels.Info.Rect);
        if (floorImage is null || surface.KeepsPixels)
        {
            floorImage?.Dispose();
            surface.BeginFrame(whole.Width, whole.Height).Surface!.ReadPixels(
                floorPixels.Info, floorPixels.GetPixels(), floorPixels.RowBytes, 0, 0);
            floorImage = SKImage.FromPixels(floorPixels.Info, floorPixels.GetPixels());
        }

        // A frame starts from a sleep, with cold caches. So does its floor.
        Thread.Sleep(FloorRest);
        var start = Stopwatch.GetTimestamp();
        surface.BeginFrame(whole.Width, whole.Height).DrawImage(floorImage, 0, 0, SKSamplingOptions.Default);
        surface.Present(whole);
        return MillisecondsSince(start);
    }

    private sealed class ShiftedClock : TimeProvider
    {
        public TimeSpan Shift { get; set; }

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Shift;
    }
}
