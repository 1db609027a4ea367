using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Kelm.Driver;

/// <summary>
/// The whole game without a window. While it lives, its runtime is the current one of the thread, so the game's and the
/// engine's statics can be used directly. Any logged error that was not expected throws.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private const double LoadingFrame = 0.1;

    private readonly List<Predicate<LogEntry>> expectedErrors = [];
    private readonly List<LogEntry> unexpected = [];
    private PlatformHost? host;
    private int launches;

    private GameDriver(DriverOptions options) => (Options, Clock) = (options, new SettableClock(options.Start));

    public DriverOptions Options { get; }
    public SettableClock Clock { get; }
    public RecordingShell Shell { get; } = new();

    /// <summary>The length of one frame. Long waits go faster with up to a third of a second.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 30;

    public PlatformHost Host => host ?? throw new DriverException("The game is not running.");
    public StandIns StandIns => Host.StandIns;
    public IKelmServiceCollection Services => GameServices.Instance;
    public IPlayerService Player => Services.PlayerService;
    public IViewService Views => Services.ViewService;
    public IResourceService Tables => Services.ResourceService;
    public GeneratorInfoCollection Generators => Services.GenerationService.Generators;
    public IReadOnlyCollection<LogEntry> Log => Host.Game.Log.Recent;

    /// <summary>The warnings and errors of all launches.</summary>
    public List<LogEntry> Problems { get; } = [];

    public double CompanyCash => Player.CompanyCash.Value;
    public int Coins => Player.Coins;

    /// <summary>In the game scene, with no loading picture left.</summary>
    public bool IsInGame =>
        Services.GameModeService.IsMainScene
        && !IsOpen(ViewType.StartView)
        && !IsOpen(ViewType.LoadingView);

    public static GameDriver NewGame(DriverOptions? options = null)
    {
        var game = new GameDriver(options ?? new DriverOptions());
        game.Launch();
        return game;
    }

    public bool IsOpen(ViewType view) => Views.Exists(view);

    /// <summary>Lets errors that contain the text pass from now on.</summary>
    public void ExpectError(string part) => ExpectError(entry => entry.Message.Contains(part));

    public void ExpectError(Predicate<LogEntry> isExpected) => expectedErrors.Add(isExpected);

    public void Step(double seconds)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        Host.Frame(seconds);
        ThrowOnErrors();
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Step(FrameSeconds);
    }

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    public void WaitUntil(
        Func<bool> condition, double timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > timeout)
                throw new DriverException($"Waited {timeout} s in vain for {what}.");
            Frames();
        }
    }

    /// <summary>
    /// Steps the game until the condition holds, with a moment of real time between frames for a server on a real socket.
    /// Bounded by the wall clock rather than by frames, since a loaded machine takes many more frames over a reply.
    /// </summary>
    public void WaitForServer(
        Func<bool> condition, double step = 0.02, double realTimeout = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed.TotalSeconds > realTimeout)
                throw new DriverException($"Waited {realTimeout} s of real time in vain for {what}.");
            Step(step);
            Thread.Sleep(2);
        }
    }

    /// <summary>Waits out a reload that has been set off, such as by a sale or a new planet.</summary>
    public void WaitForReload()
    {
        WaitUntil(() => SceneLoader.Active.BuildIndex == SceneIndex.Loading);
        WaitForGame();
    }

    public void WaitForGame()
    {
        (var usual, FrameSeconds) = (FrameSeconds, LoadingFrame);
        WaitUntil(() => IsInGame, timeout: 60);
        Wait(0.6);
        FrameSeconds = usual;
    }

    /// <summary>Minimises the window for a while and restores it.</summary>
    public void BeAway(TimeSpan time)
    {
        Host.SetMinimised(true);
        Step(time.TotalSeconds);
        Host.SetMinimised(false);
        Wait(0.5);
    }

    /// <summary>Closes the window, so the game saves.</summary>
    public void Quit()
    {
        Host.Quit();
        Kill();
    }

    /// <summary>Ends the process without warning: only what was flushed is left.</summary>
    public void Kill()
    {
        host?.Dispose();
        host = null;
        ThrowOnErrors();
    }

    /// <summary>Quits if still running, lets time pass, and starts a new process on the same store.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        if (host is not null)
            Quit();
        Clock.Now += after;
        Launch();
    }

    public void Dispose() => Kill();

    private void Launch()
    {
        var runtime = new Runtime(Clock, Options.Seed + 7919 * launches, Options.Store);
        runtime.Log.Written += Note;
        host = new PlatformHost(runtime, Options.Settings, Options.ProfileStore, Shell, new PlatformScreens());
        KelmGame.Install();
        Options.BeforeLaunch?.Invoke(this);
        runtime.Launch();
        if (!Options.Tutorial && launches == 0)
            Services.ExecuteWhen(() => Services.TutorialService.SetPaused(true), () => Services.SleepService.IsRunning);
        launches++;
        ThrowOnErrors();
        if (Options.WaitsForGame)
            WaitForGame();
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning)
            Problems.Add(entry);
        if (entry.Level >= LogLevel.Error && !expectedErrors.Exists(isExpected => isExpected(entry)))
            unexpected.Add(entry);
    }

    private void ThrowOnErrors()
    {
        if (unexpected.Count == 0)
            return;

        var report = string.Join('\n', unexpected.Distinct().Take(8));
        unexpected.Clear();
        throw new DriverException($"The game logged:\n{report}");
    }
}
