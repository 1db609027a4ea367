/*
 * Main parses the options, then prints the help or the version or hands over to Play, which builds
 * the game and runs its loop. A StartupException becomes one line on the error output and exit
 * code 1; from Play it also opens a message window.
 */
namespace Kelm.Desktop;

internal static class Program
{
    public const string Title = "Kelm Transport";

    public static string Version { get; } = typeof(Program).Assembly.GetName().Version!.ToString(3);

    private static int Main(string[] arguments)
    {
        // Comes before the parsing, because a refused option is already written to the console.
        ParentConsole.Attach();
        try
        {
            var options = Options.Parse(arguments);
            if (options.ShowsHelp)
                Console.WriteLine(Options.Help);
            else if (options.ShowsVersion)
                Console.WriteLine($"{Title} {Version}");
            else
                return Play(options);
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine($"{Title}: {problem.Message}");
            return 1;
        }
    }

    private static int Play(Options options)
    {
        try
        {
            using var game = new DesktopGame(options, TimeProvider.System);
            game.Loop.Run();
            return 0;
        }
        catch (StartupException problem)
        {
            // Someone who started the game from a desktop has no terminal to read the line in.
            Console.Error.WriteLine($"{Title}: {problem.Message}");
            MessageWindow.Show(Title, $"{Title} cannot start: {problem.Message}");
            return 1;
        }
    }
}
