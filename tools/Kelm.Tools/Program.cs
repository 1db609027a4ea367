using Kelm.Tools;

return args switch
{
    ["bench", .. var rest] => Bench.Run(rest),
    ["gallery", _, ..] => Gallery.Run(args[1..]),
    ["monkey", .. var rest] => MonkeyCommand.Run(rest),
    ["sheet", .. var rest] => ContactSheet.Run(rest),
    ["playthrough", .. var rest] => Playthrough.Run(rest),
    ["server", .. var rest] => ServerCommand.Run(rest),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Commands:
          bench [screens]                       how fast and light the game is, in a window
          gallery DIR [chapter ...]             a picture of every screen
          monkey [--actions N] [--seed N]       random play, then damaged saves and replies
          sheet OUT.png FOLDER [name prefix]    a contact sheet of sprites
          playthrough [--seed N ...] [--visits] [--chart FILE.svg]
                                                plays to the final flight and checks the pace
          server DATA_DIR [--time MANNER ...]   a signing time and balance server on loopback, for a real game
        """);
    return 2;
}
