/*
 * Decides which day of the streak can be claimed and records the claim. A repeating check first
 * rolls the saved record over to a new day, then derives each item's Status from it; Press turns
 * the available day into a claim. The player's record is the only lasting state, so statuses can
 * be recomputed at any time.
 */
namespace Kelm.Game.Store;

/// <summary>Runs the seven-day streak, by calendar days of the device's clock.</summary>
public sealed class DailyBonusManager : GameBehaviour
{
    private const float CheckInterval = 10;

    private readonly UpdateTimer checkTimer = new();

    /// <summary>The seven days in order.</summary>
    public required IReadOnlyList<DailyBonusItem> Items { get; init; }
    public required Node DailyBonusScreen { get; init; }
    public required LootboxOpenView LootboxOpenView { get; init; }
    public required Node DailyBonusButton { get; init; }

    private PlayerData Record => Player.LegacyPlayerData;

    /// <summary>
    /// The immediate first check gives the items their real statuses at once, not after the first
    /// interval.
    /// </summary>
    protected override void OnStart() => checkTimer.Setup(CheckInterval, _ => CheckDay(), invokeImmediatly: true);

    protected override void OnUpdate()
    {
        DailyBonusButton.SetActive(!Record.DailyBonusGathered);
        checkTimer.Update();
    }

    private void CheckDay()
    {
        // Must come first, as it may reset the two values UpdateStatus reads.
        CheckGathered();
        UpdateStatus();
    }

    private void CheckGathered()
    {
        var now = Clock.LocalNow;
        if (now <= Record.CurrentOfferExpires)
            return;
        // Expiry is the coming midnight: a check on Monday at 14:00 sets Tuesday 00:00, and the
        // first check after that opens a new day.
        Record.CurrentOfferExpires = now.Date.AddDays(1);
        Record.DailyBonusGathered = false;
        // An unset DateTime has year 1, which stands for no claim yet.
        var hasEverClaimed = Record.DateOfferClicked.Year > 1;
        // Whole dates are compared, so the hour does not matter: after a claim on Monday, Tuesday
        // gives 1 and keeps the streak, Wednesday gives 2 and resets it.
        if (hasEverClaimed && (now.Date - Record.DateOfferClicked.Date).TotalDays > 1)
            Record.ConsecutiveDaysEntered = 0;
    }

    private void UpdateStatus()
    {
        var next = Record.ConsecutiveDaysEntered;
        for (var day = 0; day < Items.Count; day++)
        {
            // With 2 days entered and nothing gathered, days 0 and 1 are claimed, 2 is available
            // and the rest are future. Once day 2 is claimed the count is 3, and day 3 stays
            // future until the next rollover.
            Items[day].Status = day < next ? DailyBonusStatus.Claimed
                : day == next && !Record.DailyBonusGathered ? DailyBonusStatus.Available
                : DailyBonusStatus.Future;
        }
    }

    /// <summary>A press on a day: only today's is a claim, and only a claim is told to the rest of the game.</summary>
    public void Press(DailyBonusItem day)
    {
        if (day.Status != DailyBonusStatus.Available)
            return;
        LootboxOpenView.PrepareClaim(day);
        Record.DailyBonusGathered = true;
        Record.DateOfferClicked = Clock.LocalNow;
        // Wraps after the last day: with seven items, 6 + 1 becomes 0 and a new round begins.
        Record.ConsecutiveDaysEntered = (Record.ConsecutiveDaysEntered + 1) % Items.Count;
        // Set here without waiting for the next check, so a second press is turned away at once.
        day.Status = DailyBonusStatus.Claimed;
        GameEvents.OnDailyBonusClaimed(day);
        PlatformServices.Current.CustomEvents.Report("dailyBonusCollected");
    }
}
