namespace Kelm.Platform;

/// <summary>What the stand-ins ask of the desktop around the window.</summary>
public interface IDesktopShell
{
    void OpenLink(Uri address);

    void Notify(string title, string text);
}
