namespace Kelm.Platform;

/// <summary>A pending list, which lasts as long as the process.</summary>
public sealed class LocalReminders(IDesktopShell shell) : IReminders
{
    private readonly List<Reminder> pending = [];

    public IReadOnlyList<Reminder> Pending => pending;

    public void Send(TimeSpan delay, string title, string text, Color iconColor, ReminderIcon icon, bool silent) =>
        pending.Add(new Reminder(Clock.UtcNow + delay, title, text));

    public void CancelAll() => pending.Clear();

    /// <summary>Of several that fell due together, as when the machine slept, only the latest is shown.</summary>
    internal void DeliverDue()
    {
        var now = Clock.UtcNow;
        var latest = pending.Where(reminder => reminder.Due <= now).MaxBy(reminder => reminder.Due);
        if (latest is null)
            return;
        pending.RemoveAll(reminder => reminder.Due <= now);
        shell.Notify(latest.Title, latest.Text);
    }
}

public sealed record Reminder(DateTime Due, string Title, string Text);
