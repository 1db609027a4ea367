using Kelm.Game.Scenes;
using Kelm.Game.Theme;

namespace Kelm.Desktop;

internal static class Program
{
    public const string Title = "Kelm Transport";

    public static string Version { get; } = typeof(Program).Assembly.GetName().Version!.ToString(3);

    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.ShowsHelp)
                Console.WriteLine(Options.Help);
            else if (options.ShowsVersion)
                Console.WriteLine($"{Title} {Version}");
            else
                Play(options);
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine($"{Title}: {problem.Message}");
            return 1;
        }
    }

    private static void Play(Options options)
    {
        using var folder = DataFolder.Open(options.DataDirectory);
        var settings = folder.ReadSettings();
        settings.Developer |= options.Developer;
        using var log = new LogFile(folder.File("game.log"));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(new LogEntry(LogLevel.Exception, $"crashed => {crash.ExceptionObject}"));
        using var window = GameWindow.Open();
        using var speaker = Speaker.TryOpen();

        var preferences = new FilePreferenceStore(folder.File("preferences.json"), log.Write);
        var game = new Runtime(seed: Random.Shared.Next(), store: preferences);
        game.Log.Written += log.Write;
        Log.Info($"{Title} {Version}, drawing => {window.Surface.Name}, sound => {(speaker is null ? "none" : "on")}");
        Audio.Output = speaker?.Mixer;

        var profile = new FilePreferenceStore(folder.File("platform.json"), log.Write);
        using var host = new PlatformHost(game, settings, profile, new DesktopShell(window), new PlatformScreens());
        window.SetIcon(Resources.LoadSprite("misc/app_icon"));
        host.SetWindowSize(window.PixelSize);
        KelmGame.Install();
        game.Launch();

        using var loop = new GameLoop(host, window, speaker?.Mixer);
        loop.Run();
    }
}
