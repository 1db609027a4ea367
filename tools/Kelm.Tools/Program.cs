/*
 * Chooses a tool by the first argument, hands it the remaining ones and returns its result as the
 * process's exit code.
 */
using Kelm.Tools;

// The gallery pattern asks for at least one more argument, so "gallery" alone falls through to
// Usage, while "gallery out" runs with just "out". The other commands also match with nothing
// after their name and receive an empty array.
return args switch
{
    ["bench", .. var rest] => Bench.Run(rest),
    ["gallery", _, ..] => Gallery.Run(args[1..]),
    ["icons", .. var rest] => AppIcons.Run(rest),
    ["monkey", .. var rest] => MonkeyCommand.Run(rest),
    ["sheet", .. var rest] => ContactSheet.Run(rest),
    ["shipped", .. var rest] => Shipped.Run(rest),
    ["playthrough", .. var rest] => Playthrough.Run(rest),
    ["server", .. var rest] => ServerCommand.Run(rest),
    _ => Usage(),
};

// Reached for no arguments or an unknown command; the text goes to standard error and 2 becomes
// the exit code.
static int Usage()
{
    Console.Error.WriteLine("""
        Commands:
          bench [screens]                       how fast and light the game is, in a window
          gallery DIR [chapter ...]             a picture of every screen
          icons DIR                             the exe's and the macOS bundle's icons
          monkey [--actions N] [--seed N]       random play, then damaged saves and replies
          sheet OUT.png FOLDER [name prefix]    a contact sheet of sprites
          shipped FOLDER ...                    a published game: no symbols, a windowed exe, a macOS bundle
          playthrough [--seed N ...] [--visits] [--chart FILE.svg]
                                                plays to the final flight and checks the pace
          server DATA_DIR [--time MANNER ...]   a signing time and balance server on loopback, for a real game
        """);
    return 2;
}
