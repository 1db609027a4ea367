/*
 * Runs one benchmark trial, picked by name, and returns 0 once it has finished. The empty-window
 * trial presents a single black frame without starting a game; the others start a TimedGame on the
 * given folder, which is handed Console.WriteLine to report with.
 */
using Kelm.Desktop;
using SkiaSharp;

namespace Kelm.Tools;

/// <summary>The benchmark's processes. Each prints how it draws once its first frame is up, and then its readings.</summary>
internal static class Trials
{
    public const string EmptyWindow = "empty-window";
    public const string FirstFrame = "first-frame";
    public const string Screens = "screens";
    public const string Play = "play";

    public static int Run(string trial, string folder)
    {
        if (trial == EmptyWindow)
            ShowEmptyWindow();
        else
            RunGame(trial, folder);
        return 0;
    }

    private static void ShowEmptyWindow()
    {
        using var window = GameWindow.Open();
        var whole = SKRectI.Create((int)window.PixelSize.X, (int)window.PixelSize.Y);
        window.Surface.BeginFrame(whole.Width, whole.Height).Clear(SKColors.Black);
        window.Surface.Present(whole);
        Console.WriteLine(window.Surface.Name);
    }

    private static void RunGame(string trial, string folder)
    {
        using var game = new TimedGame(folder, shown: Console.WriteLine);
        // Nothing more is asked of the game here: it is disposed as soon as its constructor has
        // returned.
        if (trial == FirstFrame)
            return;

        game.WaitForMainScreen(quietSeconds: 4);
        // Play is the fallback: a name not tested above runs it.
        if (trial == Screens)
            ScreenTour.Measure(game);
        else
            PlayTrial.Measure(game);
    }
}
