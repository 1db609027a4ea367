/*
 * Opens links through SDL and shows notifications by running osascript on macOS or notify-send on
 * Linux; where neither succeeds, Notify calls flashWindow instead.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Kelm.Desktop;

internal sealed class DesktopShell(Action flashWindow) : IDesktopShell
{
    private const string MacNotification = "display notification (item 2 of words) with title (item 1 of words)";

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"link not opened => {SDL_GetError()}");
    }

    public void Notify(string title, string text)
    {
        // Title and text travel as arguments of their own after "--", so a quote or a leading dash
        // in them is not read as script or as an option.
        var isShown = OperatingSystem.IsMacOS()
            ? TryRun("osascript", "-e", "on run words", "-e", MacNotification, "-e", "end run", "--", title, text)
            : OperatingSystem.IsLinux() && TryRun("notify-send", $"--app-name={Program.Title}", "--", title, text);
        if (!isShown)
            flashWindow();
    }

    private static bool TryRun(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(program, arguments);
            // A program still running after two seconds counts as failed, and so does a non-zero
            // exit code.
            return process.WaitForExit(TimeSpan.FromSeconds(2)) && process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // The program is not installed or cannot be started, which sends Notify to its
            // fallback.
            return false;
        }
    }
}
