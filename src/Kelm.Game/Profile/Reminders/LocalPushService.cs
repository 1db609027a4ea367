/*
 * Sends the player's reminders to the platform when the game is paused, loses focus or quits, and
 * cancels them when it comes back. Pause, focus and quit callbacks can overlap, so isCleared lets
 * only the first schedule or clear of a run of equal calls take effect.
 */
namespace Kelm.Game.Profile;

public sealed class LocalPushService : GameBehaviour, ILocalPushService
{
    private const int LongAbsenceReminders = 10;
    private const double SecuritiesWorthAReminder = 1000;

    // False at first, so that the launch cancels whatever an earlier run left pending.
    private bool isCleared;

    /// <summary>
    /// Quiet hours run from 22:00 to 08:59; 21:59 and 09:00 both count as daytime.
    /// </summary>
    public static bool IsInQuietInterval(DateTime time) => time.Hour is > 21 or < 9;

    /// <summary>Lengthens a delay by whole hours until it ends in the daytime.</summary>
    public static TimeSpan CalculateNonInvasiveTime(TimeSpan idealDelay)
    {
        var now = Clock.LocalNow;
        var delay = idealDelay;
        // At 15:30 an ideal delay of 14 hours ends at 05:30, so four hours are added and the
        // result is 18 hours, ending at 09:30.
        while (IsInQuietInterval(now + delay))
            delay += TimeSpan.FromHours(1);
        return delay;
    }

    public static void ScheduleNotification(Notification notification) => PlatformServices.Current.Reminders.Send(
        notification.Delay, notification.Title, notification.Content, Color.Black, ReminderIcon.Dollar, silent: false);

    public void Setup(object? data) { }

    public void Schedule(bool isSchedule)
    {
        if (isSchedule)
            ScheduleLocalNotifications();
        else
            ClearNotifications();
    }

    protected override void OnPause(bool paused) => Schedule(paused);

    protected override void OnFocus(bool focused) => Schedule(!focused);

    protected override void OnQuit() => ScheduleLocalNotifications();

    private static TimeSpan Daytime(int hours) => CalculateNonInvasiveTime(TimeSpan.FromHours(hours));

    private void ClearNotifications()
    {
        if (!isCleared)
            PlatformServices.Current.Reminders.CancelAll();
        isCleared = true;
    }

    private void ScheduleLocalNotifications()
    {
        // Reminders already pending must not be sent twice, and nothing is scheduled until a clear
        // has run once.
        if (!isCleared)
            return;
        // Planet, bank and investor data are read only once loaded; the other reminders need none
        // of it.
        var isGameLoaded = ResourceService.IsLoaded && Planets.IsLoaded;
        if (isGameLoaded && Planets.IsMoonOpened)
            Remind("nt_secr", TimeSpan.FromHours(6));
        if (isGameLoaded && !Services.BankService.TimeToFullBank.IsNone)
            Remind("nt_bank_is_full", Daytime(14));
        Remind("lbl_note_1", Daytime(23));
        var investors = Services.InvestorService;
        if (isGameLoaded && investors.GetSecuritiesCountFromInvestors() > SecuritiesWorthAReminder && investors.TriesCount > 0)
            Remind("lbl_note_4", Daytime(48));
        // One reminder every 96 hours, from day 4 to day 40, each moved into daytime separately.
        for (var i = 1; i <= LongAbsenceReminders; i++)
            Remind("nt_12hrs", Daytime(i * 96));
        isCleared = false;
    }

    private static void Remind(string textKey, TimeSpan delay) =>
        ScheduleNotification(new Notification(delay, "GAME.TITLE".GetLocalizedString(), textKey.GetLocalizedString()));
}
