/*
 * Holds what the command line asks for. Parse starts from the defaults and lets each argument
 * change them in turn, so the last of a repeated option counts; anything it does not know ends in
 * a StartupException, which Main prints.
 */
namespace Kelm.Desktop;

internal sealed class Options
{
    public const string Help = """
        Usage: KelmTransport [options]

          --data-dir DIR  keep the save, settings.json and game.log in DIR
          --developer     show the developer console and its controls
          --version       print the version
          --help          print this text

        Settings are read from settings.json in the data folder and from KELM_ variables.
        """;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; DataFolder.Open creates
    /// it.
    /// </summary>
    public string DataDirectory { get; private set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "KelmTransport");

    /// <summary>
    /// Joined by "or" with the same setting in DesktopGame, so leaving the option out does not turn
    /// off what the settings turn on.
    /// </summary>
    public bool Developer { get; private set; }

    public bool ShowsHelp { get; private set; }

    public bool ShowsVersion { get; private set; }

    public static Options Parse(string[] arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            switch (argument)
            {
                case "--data-dir":
                    // A missing folder and an empty one are both refused here. A relative path
                    // passes, and DataFolder.Open makes it a full one.
                    options.DataDirectory = rest.TryDequeue(out var directory) && directory.Length > 0
                        ? directory
                        : throw new StartupException("--data-dir needs a folder.");
                    break;
                case "--developer":
                    options.Developer = true;
                    break;
                case "--help":
                    options.ShowsHelp = true;
                    break;
                case "--version":
                    options.ShowsVersion = true;
                    break;
                default:
                    // Names are matched exactly, so --Help is refused, and one unknown option is
                    // enough to refuse the whole line, even beside --help.
                    throw new StartupException($"unknown option '{argument}'. Try --help.");
            }
        }
        return options;
    }
}
