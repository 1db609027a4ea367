using System.Globalization;

namespace Kelm.Game.Economy;

/// <summary>
/// Judges what a launch finds of the time of leaving and the first opening against the save's own stamps. Play leaves
/// neither a time of leaving before the latest time that the save shows the game running, nor one after now, nor a first
/// opening after any of its stamps, so each such value is damage: it is told, and the time away is counted from the
/// save's latest stamp, so that a good save loses nothing.
/// </summary>
public static class LeavingCheck
{
    public const string PauseTimeKey = "pause_time";
    private const string FirstOpenKey = nameof(LocalData.FirstOpenDate);

    // Times of leaving are whole seconds, and the clock's record is written in the same frame with its fraction.
    private const double Slack = 2;

    // A clock set back leaves the time of leaving ahead of now, with the clock's record that went with it.
    private const double Agreement = 60;

    // The first opening is on the local clock, which may since have moved as far as two time zones lie apart.
    public static readonly double ZoneSeconds = TimeSpan.FromHours(26).TotalSeconds;

    /// <summary>When the game was first opened, in unix seconds as times of leaving are stamped.</summary>
    public static double FirstOpened(DateTime localDate) => KelmUtils.GetUnixTimeFor(localDate) - LocalOffset;

    private static double LocalOffset => (Clock.LocalNow - Clock.UtcNow).TotalSeconds;

    /// <summary>
    /// Sets a stored first opening that does not read, lies ahead, or comes after one of the save's stamps, from the backup
    /// where that holds one that may be, or else from the save's earliest stamp, and tells it.
    /// </summary>
    public static void CheckFirstOpening(object? stored, SaveStamps stamps, double now)
    {
        // None is kept after a wipe, which the game goes on from.
        if (stored is null || IsPossible(Date(stored), stamps, now))
            return;

        string[] kept = Prefs.KeepDamaged(FirstOpenKey, StoredValue.Written(stored)) is { } file ? [file] : [];
        var was = StoredValue.Written(stored);
        var backup = Prefs.Backup;
        if (backup is not null && Date(backup.Values.GetValueOrDefault(FirstOpenKey)) is { } copy && IsPossible(copy, stamps, now))
        {
            LocalData.FirstOpenDate = copy;
            Log.Warning($"unreadable value => {FirstOpenKey}: {was} => taken from the backup");
            SaveDamage.Add(new StoreDamage(FirstOpenKey, backup.SavedAtUtc, kept));
            return;
        }

        var dated = stamps.Earliest is { } earliest ? LocalDate(earliest) : Clock.LocalNow;
        LocalData.FirstOpenDate = dated;
        Log.Warning($"unreadable value => {FirstOpenKey}: {was} => dated from the save's earliest time");
        var instead = "lbl_first_open_from_save".GetLocalizedString().Format(Shown(dated));
        SaveDamage.Add(new StoreDamage(FirstOpenKey, null, kept) { Mended = [new MendedValue(RecordPlace.Root.Member(FirstOpenKey), "lbl_record_play_dates", Held(stored), instead)] });
    }

    /// <summary>
    /// The seconds away for a time of leaving found at a launch. One that cannot be is told, and the time since the save's
    /// latest stamp is paid in its place; one that the clock, set back, left ahead of now pays nothing.
    /// </summary>
    public static int Interval(object? stored, SaveStamps stamps, int now)
    {
        var saved = stamps.ClockSaved;
        if (stored is int left)
        {
            var isBefore = left <= 0 || left < Earliest(stamps, now) - Slack;
            var isAhead = left > now + Slack && !(saved is { } clock && left - clock <= Agreement);
            if (!isBefore && !isAhead)
                return Math.Max(0, now - left);
        }
        else if (stored is null && saved is null)
        {
            // Nothing shows that the game ever ran, as at a first launch.
            return 0;
        }

        var latest = stamps.Latest is { } time && time <= now + Slack ? time : (double?)null;
        var paid = latest is { } from ? (int)Math.Max(0, now - Math.Floor(from)) : 0;
        string[] kept = stored is not null && Prefs.KeepDamaged(PauseTimeKey, StoredValue.Written(stored)) is { } file ? [file] : [];
        // The popup tells a missing time as missing.
        var was = stored switch
        {
            null => "",
            int number => Shown(LocalDate(number)),
            _ => Held(stored),
        };
        var instead = latest is { } since
            ? "lbl_left_at_last_stamp".GetLocalizedString().Format(Shown(LocalDate(since)))
            : "lbl_left_at_unknown".GetLocalizedString();
        Log.Warning($"unreadable value => {PauseTimeKey}: {(stored is null ? "missing" : was)} cannot be a time of leaving => {paid} s paid from the save's latest time");
        SaveDamage.Add(new StoreDamage(PauseTimeKey, null, kept) { Mended = [new MendedValue(RecordPlace.Root.Member(PauseTimeKey), "lbl_record_left_at", was, instead)] });
        return paid;
    }

    // A text as the file held it, quoted as a value of a record is.
    private static string Held(object stored) => stored is string text ? $"\"{text}\"" : StoredValue.Written(stored);

    /// <summary>A date and time for the player, with its year, since a damaged one may be years off.</summary>
    public static string Shown(DateTime local) => local.ToString("d MMM yyyy, HH:mm", CultureInfo.InvariantCulture);

    // The clock's record is written with every time of leaving, so none is earlier; without it, no stamp is later than one.
    // A first opening that may be allows a day and two hours before it.
    private static double Earliest(SaveStamps stamps, double now)
    {
        var earliest = stamps.Latest ?? 0;
        return Date(Prefs.GetStored(FirstOpenKey)) is { } first && FirstOpened(first) - ZoneSeconds <= now
            ? Math.Max(earliest, FirstOpened(first) - ZoneSeconds)
            : earliest;
    }

    // A first opening is before every stamp, and never ahead, unless the save's own clock shows that the clock has since
    // been set back.
    private static bool IsPossible(DateTime? date, SaveStamps stamps, double now)
    {
        if (date is not { } local)
            return false;
        var opened = FirstOpened(local) - ZoneSeconds;
        var isClockBack = stamps.ClockSaved > now + Slack;
        return opened <= (stamps.Earliest ?? double.MaxValue) && (opened <= now || isClockBack);
    }

    private static DateTime? Date(object? stored) =>
        StoredValue.Text(stored) is { } text && DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;

    private static DateTime LocalDate(double unix) => KelmUtils.StartDate.AddSeconds(unix + LocalOffset);
}
