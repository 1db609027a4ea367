/*
 * Photographs the console, the debug window and the press-back-to-exit notice in one game started
 * with the Developer setting on. The console is fed commands before its pages are shot, and it is
 * hidden again before the debug window opens.
 */
namespace Kelm.Tools;

internal sealed class ConsoleChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = Gallery.NewGame(new() { Settings = new() { Developer = true } });
        game.Own(0, count: 12);
        ShootConsole(gallery, game);
        ShootWindow(gallery, game);

        game.Services.LegacyGameUI!.ShowPressBackToExit();
        gallery.Take(game, "exit-notice");
    }

    private static void ShootConsole(Gallery gallery, GameDriver game)
    {
        var console = game.Services.GetService<IConsoleService>();
        string[] lines = ["set debug 1", "echo hello", "add coins 25", "print balance", "net bank", "net ships", "fly"];
        foreach (var line in lines)
            console.RunCommand(line);
        game.Frames();
        game.Type("print balance");

        int[] pages = [StatPages.Log, StatPages.PlayerStatus, StatPages.BankService, StatPages.Units, StatPages.Investors];
        foreach (var page in pages.Append(StatPages.SpecialOffer))
        {
            console.SetDebugView(page);
            // The page's number goes into the picture's name, so renumbering StatPages renames the
            // shots.
            gallery.Take(game, $"console-page-{page}");
        }

        // The later shots use the same Screen, so the usual size has to be put back or they would
        // be wide too.
        var usual = Screen.PixelSize;
        Screen.PixelSize = new Vector2(1600, 900);
        console.SetDebugView(StatPages.Log);
        gallery.Take(game, "console-wide-window");
        Screen.PixelSize = usual;
        console.SetVisible(false);
    }

    private static void ShootWindow(Gallery gallery, GameDriver game)
    {
        game.Views.Show(ViewType.DebugView);
        gallery.Take(game, "debug");

        var window = game.Find<DebugView>();
        foreach (var panel in window.Views)
        {
            // Panels are chosen through the window's own controls: the name goes into the command
            // box and the run button is clicked.
            window.CommandInput.Text = panel.Name;
            game.Click(window.RunButton);
            gallery.Take(game, $"debug-{panel.Name}");
        }

        game.Click(window.CloseButton);
    }
}
