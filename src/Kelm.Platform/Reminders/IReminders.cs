namespace Kelm.Platform;

/// <summary>Notifications shown outside the game's window.</summary>
public interface IReminders
{
    void Send(TimeSpan delay, string title, string text, Color iconColor, ReminderIcon icon, bool silent);

    void CancelAll();
}

public enum ReminderIcon
{
    Bell = 0,
    Dollar = 7,
}
