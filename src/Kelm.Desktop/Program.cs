namespace Kelm.Desktop;

internal static class Program
{
    public const string Title = "Kelm Transport";

    public static string Version { get; } = typeof(Program).Assembly.GetName().Version!.ToString(3);

    private static int Main(string[] arguments)
    {
        ParentConsole.Attach();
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
        using var game = new DesktopGame(options, TimeProvider.System);
        game.Loop.Run();
    }
}
