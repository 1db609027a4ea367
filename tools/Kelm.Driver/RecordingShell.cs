/*
 * Records links and notifications in call order, repeats included, and opens or shows nothing;
 * callers read the lists afterwards.
 */
namespace Kelm.Driver;

public sealed class RecordingShell : IDesktopShell
{
    public List<Uri> OpenedLinks { get; } = [];
    public List<(string Title, string Text)> Notifications { get; } = [];

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Notify(string title, string text) => Notifications.Add((title, text));
}
