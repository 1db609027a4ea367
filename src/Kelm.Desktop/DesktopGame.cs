using Kelm.Game.Scenes;
using Kelm.Game.Theme;

namespace Kelm.Desktop;

/// <summary>The game, launched in its window on its data folder and ready for the first frame.</summary>
internal sealed class DesktopGame : IDisposable
{
    private readonly DataFolder folder;
    private readonly LogFile log;
    private readonly Speaker? speaker;

    public DesktopGame(Options options, TimeProvider clock)
    {
        folder = DataFolder.Open(options.DataDirectory);
        var settings = folder.ReadSettings();
        settings.Developer |= options.Developer;
        log = new LogFile(folder.File("game.log"));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(new LogEntry(LogLevel.Exception, $"crashed => {crash.ExceptionObject}"));
        Window = GameWindow.Open();
        speaker = Speaker.TryOpen();

        var game = new Runtime(clock, Random.Shared.Next(), new FilePreferenceStore(folder.File("preferences.json"), log.Write));
        game.Log.Written += log.Write;
        Log.Info($"{Program.Title} {Program.Version}, drawing => {Window.Surface.Name}, sound => {(speaker is null ? "none" : "on")}");
        Audio.Output = speaker?.Mixer;

        var profile = new FilePreferenceStore(folder.File("platform.json"), log.Write);
        Host = new PlatformHost(game, settings, profile, new DesktopShell(Window), new PlatformScreens());
        Window.SetIcon(Resources.LoadSprite("misc/app_icon"));
        Host.SetWindowSize(Window.PixelSize);
        KelmGame.Install();
        game.Launch();
        Loop = new GameLoop(Host, Window, speaker?.Mixer);
    }

    public GameWindow Window { get; }
    public PlatformHost Host { get; }
    public GameLoop Loop { get; }

    public void Dispose()
    {
        Loop.Dispose();
        Host.Dispose();
        speaker?.Dispose();
        Window.Dispose();
        log.Dispose();
        folder.Dispose();
    }
}
