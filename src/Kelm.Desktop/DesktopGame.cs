using Kelm.Game.Economy;
using Kelm.Game.Foundation;
using Kelm.Game.Scenes;
using Kelm.Game.Theme;
using SkiaSharp;

namespace Kelm.Desktop;

/// <summary>The game, launched in its window on its data folder and ready for the first frame.</summary>
internal sealed class DesktopGame : IDisposable
{
    private const string PreferencesFile = "preferences.json";

    private readonly DataFolder folder;
    private readonly LogFile log;
    private readonly FilePreferenceStore saves;
    private readonly Speaker? speaker;
    private readonly Runtime.Scope scope;

    /// <param name="splashShown">
    /// Called with the surface's name as soon as the window shows the splash, which comes before the first frame.
    /// </param>
    public DesktopGame(Options options, TimeProvider clock, Action<string>? splashShown = null)
    {
        folder = DataFolder.Open(options.DataDirectory);
        log = new LogFile(folder.File("game.log"));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(new LogEntry(LogLevel.Exception, $"crashed => {crash.ExceptionObject}"));

        // Launching the game takes longer than opening the window, so the two are done side by side, and the window shows
        // the splash as soon as it is open. Meanwhile other threads load the code for the tables and for drawing, and draw
        // the icon, all of which would hold up the first frame. A failure to read the tables is the launch's own.
        var splash = new Splash(new FilePreferenceStore(folder.File(PreferencesFile), _ => { }), folder.File(Splash.FileName));

        // The save has the first claim on the disk, so the splash is kept only once the game has saved.
        saves = new FilePreferenceStore(folder.File(PreferencesFile), log.Write) { DatedBy = SaveStamps.SavedAt };
        saves.Written += splash.Keep;
        var mixer = new Mixer();
        var launch = Task.Run(() => Launch(options, clock, mixer));
        _ = Task.Run(TableWarmUp.Run);
        var warmUp = Task.Run(WarmUpDrawing);
        var icon = Task.Run(() => GameWindow.DrawIcon(SpriteLibrary.Shipped.Find(GameWindow.IconArt)));
        Window = GameWindow.Open();
        if (splash.Show(Window, log.Write))
            splashShown?.Invoke(Window.Surface.Name);
        speaker = Speaker.TryOpen(mixer);
        Host = launch.GetAwaiter().GetResult();
        warmUp.GetAwaiter().GetResult();
        using (var pixels = icon.GetAwaiter().GetResult())
            Window.SetIcon(pixels);

        scope = Host.Game.Enter();
        Audio.Output = speaker is null ? null : mixer;
        Log.Info(
            $"{Program.Title} {Program.Version}, drawing => {Window.Surface.Name}, sound => {(speaker is null ? "none" : "on")}");
        Loop = new GameLoop(Host, Window, Audio.Output, saves);
    }

    public GameWindow Window { get; }
    public PlatformHost Host { get; }
    public GameLoop Loop { get; }

    public void Dispose()
    {
        Loop.Dispose();
        scope.Dispose();
        Host.Dispose();
        speaker?.Dispose();
        Window.Dispose();
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>Draws a tiny unseen frame, so that the fonts and the drawing code are loaded for the first real one.</summary>
    private static void WarmUpDrawing()
    {
        using var runtime = new Runtime();
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        Screen.PixelSize = new Vector2(54, 96);
        var picture = Kit.Picture("earth/loading").Fill();
        picture.Node.Rotation = 1;
        Stage.Add(Kit.Layer("WarmUp", 0).Add(picture, Kit.Bar().Sized(800, 80), Kit.Label(Fonts.Hero, Program.Title).Fill()));
        renderer.Draw(surface.Canvas, holdsLastFrame: false, runtime);
    }

    private PlatformHost Launch(Options options, TimeProvider clock, Mixer mixer)
    {
        var settings = folder.ReadSettings(log.Write);
        settings.Developer |= options.Developer;
        var game = new Runtime(clock, Random.Shared.Next(), saves);
        game.Log.Written += log.Write;
        Audio.Output = mixer;

        var profile = new FilePreferenceStore(folder.File("platform.json"), log.Write);
        var host = new PlatformHost(game, settings, profile, new DesktopShell(() => Window.Flash()), new PlatformScreens());
        KelmGame.Install();
        game.Launch();

        // A full collection is felt, so one is done as a loaded game appears, which spares the play that follows.
        SceneLoader.ActiveChanged += (from, _) =>
        {
            if (from.BuildIndex == SceneIndex.Loading)
                GC.Collect();
        };
        return host;
    }
}
