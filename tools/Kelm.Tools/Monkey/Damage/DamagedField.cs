using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelm.Tools;

/// <summary>
/// A save in which one value inside a record is damaged, beside an older backup that holds it good, or beside one
/// damaged the same way. The damage may cost that value and no more, must be told and kept aside, and must never pay.
/// </summary>
internal sealed class DamagedField(UndamagedTwin twin, FieldDamage damage, bool hasGoodBackup)
    : DamageCase($"{damage.Name}{(hasGoodBackup ? "" : ", no good copy")}")
{
    /// <summary>
    /// Values that a service works out again from another at the launch, so that they follow the damaged one's stand-in:
    /// the damaged place, and the leaves that may then move, where <c>$1</c> is the damaged place's entry.
    /// </summary>
    private static readonly (string Damaged, string Moves)[] Rules =
    [
        // An offer whose end is past or unknown is over; one that starts again is given a new end.
        ("special_offer_service/expireTime", "special_offer_service/offerState"),
        ("special_offer_service/offerState", "special_offer_service/expireTime"),

        // A flash sale without an end is over, and the next is due; which sale runs follows the count of sessions.
        ("playerData/CurrentFlashSale(/.*)?", "playerData/(CurrentPromotionIndex|CurrentFlashSale)"),
        ("playerData/SessionCount", "playerData/CurrentFlashSale"),

        // The x20 boost back at its first state charges again.
        ("x20_boost_service_alternative/state", "x20_boost_service_alternative/firstChargerTimer"),

        // A planet that is not open has no start.
        (@"planet_service/planets/(\d+)/state", "planet_service/planets/$1/(startTime|endTime)"),

        // Vehicles without their mechanics break down.
        ("mechanic_service/mechanics(/.*)?", @"transport_units_service/units/\d+/brokeCounter"),

        // A planet's own vehicle, lost, is unlocked again for free, with what an unlock brings: the experience, the count
        // bought, and the state of a vehicle owned or not.
        (
            "transport_units_service/units(/.*)?",
            @"(player/currentXP|STATS_COLLECTOR/Stats/unitsBought|generation_service/generators/\d+/state)"
        ),

        // Jobs taken from an older backup go on working at the launch.
        ("auditor_service/auditors", @"auditor_service/auditors/.*/(state|timer|totalTimer)"),
        ("temp_mechanic_service/tempMechanics", @"temp_mechanic_service/tempMechanics/.*/(state|timer|totalTimer)"),
    ];

    private readonly Lazy<(SavedGame Save, SavedGame? Backup)> stored = new(() => Store(twin, damage, hasGoodBackup));
    private Balances? atLaunch;

    private string Place => damage.Place.Length == 0 ? damage.Key : $"{damage.Key}{Leaves.Separator}{damage.Place}";

    protected override int Seed => UndamagedTwin.Seed;

    protected override SavedGame Save => stored.Value.Save;

    protected override SavedGame? Backup => stored.Value.Backup;

    public static IEnumerable<DamagedField> All(UndamagedTwin twin) =>
        from damage in twin.Damages()
        from hasGoodBackup in (bool[])[true, false]
        select new DamagedField(twin, damage, hasGoodBackup);

    protected override void Launch(Sitting sitting)
    {
        sitting.Prepare += game => game.ExpectError(entry =>
            entry.Message.StartsWith($"unreadable record => {damage.Key}:")
            || entry.Message.StartsWith($"unreadable value => {damage.Key}:"));
        sitting.Launch(twin.File, excusedKey: damage.Key);
        atLaunch = Balances.Of(sitting.Game);
        if (atLaunch.Above(twin.AtLaunch) is { } paid)
            throw new DriverException($"The damage paid at the launch: {paid}.");
        RequireTheTimeAwayPaid(sitting);
        var loaded = Leaves.Of(sitting.Stored.Values);
        RequireTheRestKept(loaded);
        RequireTheBackupsValue(loaded);
        RequireReadAsWritten(loaded);
        RequireTold(sitting);
    }

    private static (SavedGame Save, SavedGame? Backup) Store(UndamagedTwin twin, FieldDamage damage, bool hasGoodBackup)
    {
        var values = new Dictionary<string, object>(twin.File.Values);
        if (damage.Stored is { } value)
            values[damage.Key] = value;
        if (damage.IsRemoved)
            values.Remove(damage.Key);
        if (damage.Also is var (key, also, _))
            values[key] = also;
        var save = twin.File with { Values = values };
        if (damage.FileMark is not { } mark)
            return (save, hasGoodBackup ? twin.Backup : save);

        // Written by the game's own file, beside its backup, then marked and read back so.
        var folder = Directory.CreateTempSubdirectory("monkey");
        try
        {
            var path = Path.Combine(folder.FullName, "preferences.json");
            var writer = new FilePreferenceStore(path, _ => { });
            foreach (var state in hasGoodBackup ? [twin.Backup, save] : (SavedGame[])[save])
            {
                writer.Write(state.Values);
                writer.WaitForWrites();
            }
            File.WriteAllText(path, mark(File.ReadAllText(path)));
            var reader = new FilePreferenceStore(path, _ => { }) { DatedBy = SaveStamps.SavedAt };
            var read = new SavedGame(reader.Load(), save.At);
            return (read, reader.Backup is { } backup ? new SavedGame(backup.Values, twin.Backup.At) : null);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    protected override void AfterAway(Sitting sitting)
    {
        if (Balances.Of(sitting.Game).Minus(atLaunch!).Above(twin.PaidAway, held: twin.AtLaunch.Plus(twin.PaidAway)) is { } paid)
            throw new DriverException($"The damage paid for the time away: {paid}.");
    }

    // Whatever the undamaged launch keeps as the file held it, this one must keep too, where an entry of a list that went
    // moved the entries after it up by one.
    private void RequireTheRestKept(Dictionary<string, string> loaded)
    {
        var lost = LostLeaf(loaded, dropped: null);
        if (lost is not null && DroppedEntry(loaded) is { } entry && LostLeaf(loaded, entry) is var shifted)
            lost = shifted;
        if (lost is var (leaf, held, now))
            throw new DriverException($"The damage cost more than its own value: {leaf} went from {held} to {now ?? "nothing"}.");
    }

    private (string Leaf, string Held, string? Now)? LostLeaf(Dictionary<string, string> loaded, (string List, int Index)? dropped)
    {
        foreach (var (leaf, held) in twin.FileLeaves)
        {
            if (Leaves.IsAt(leaf, Costs) || damage.Also?.Key == leaf || !twin.Keeps(leaf) || MayMove(leaf))
                continue;
            var now = loaded.GetValueOrDefault(dropped is { } entry ? Leaves.Shifted(leaf, entry.List, entry.Index) : leaf);
            if (now != held)
                return (leaf, held, now);
        }
        return null;
    }

    /// <summary>
    /// What the damage may cost: its own value, or the entry of a list whose id it is, which goes rather than stand for
    /// another entry under a made-up id.
    /// </summary>
    private string Costs
    {
        get
        {
            var (entry, _) = Leaves.Split(Place);
            return damage.IsEntryId && Leaves.Split(entry).Parent is var list && twin.IsList(list) ? entry : Place;
        }
    }

    private bool MayMove(string leaf) => Rules.Any(rule =>
        Regex.Match(Place, $"^{rule.Damaged}$") is { Success: true } match
        && Regex.IsMatch(leaf, $"^{match.Result(rule.Moves)}(/|$)"));

    // The entry of a list that the damage cost, where the loaded list is one entry shorter. Without a good copy the entry
    // always goes, and a service that keeps an entry for every id may build it anew at the end.
    private (string List, int Index)? DroppedEntry(Dictionary<string, string> loaded)
    {
        var (list, step) = Leaves.Split(Costs);
        var (entries, held) = (Leaves.Entries(loaded, list), Leaves.Entries(twin.FileLeaves, list));
        return int.TryParse(step, CultureInfo.InvariantCulture, out var index) && twin.IsList(list)
            && (entries == held - 1 || (!hasGoodBackup && entries == held))
            ? (list, index)
            : null;
    }

    // Where the backup has the value, and the undamaged launch keeps it as it was, the damaged launch takes the backup's.
    // An entry that the backup lacks is dropped.
    private void RequireTheBackupsValue(Dictionary<string, string> loaded)
    {
        var (held, taken) = (Leaves.At(twin.FileLeaves, Place), Leaves.At(loaded, Place));
        if (held.Count == 0 && taken.Count > 0)
            throw new DriverException($"The unknown entry {Place} was kept.");
        var copy = Leaves.At(twin.BackupLeaves, Place);
        if (!hasGoodBackup || copy.Count == 0 || !held.Keys.All(twin.Keeps))
            return;

        // A value that the game works out again at the launch, as the most cash held, may go where it would have gone.
        var undamaged = Leaves.At(twin.Loaded, Place);
        if (undamaged.Count == taken.Count && undamaged.All(leaf => taken.GetValueOrDefault(leaf.Key) == leaf.Value))
            return;
        var fixedLeaves = copy.Where(leaf => !MayMove(leaf.Key)).ToDictionary();
        var isMoved = fixedLeaves.Count < copy.Count;
        copy = fixedLeaves;
        if ((isMoved ? copy.Count > taken.Count : copy.Count != taken.Count) || copy.Any(leaf => taken.GetValueOrDefault(leaf.Key) != leaf.Value))
        {
            var (first, shown) = copy.FirstOrDefault(leaf => taken.GetValueOrDefault(leaf.Key) != leaf.Value);
            throw new DriverException(
                $"{Place} was not taken from the good backup: {first ?? Place} is {(first is null ? "other" : taken.GetValueOrDefault(first) ?? "missing")}, the backup holds {shown ?? "less"}.");
        }
    }

    private void RequireReadAsWritten(Dictionary<string, string> loaded)
    {
        var (undamaged, taken) = (Leaves.At(twin.Loaded, Place), Leaves.At(loaded, Place));
        if (damage.IsReadAsWritten && (undamaged.Count != taken.Count || undamaged.Any(leaf => taken.GetValueOrDefault(leaf.Key) != leaf.Value)))
        {
            var (first, held) = undamaged.FirstOrDefault(leaf => taken.GetValueOrDefault(leaf.Key) != leaf.Value);
            throw new DriverException($"{first ?? Place} was not read as written: it is {(first is null ? "other" : taken.GetValueOrDefault(first) ?? "missing")}, not {held ?? "less"}.");
        }
    }

    // The time away that a launch pays may fall short of the undamaged launch's by no more than the seconds between the
    // time of leaving and the save's latest time of its own, and may never be more.
    private void RequireTheTimeAwayPaid(Sitting sitting)
    {
        if (twin.AwayBefore == TimeSpan.Zero)
            return;
        var paid = sitting.Game.Services.SleepService.SleepInterval;
        var took = twin.File.Values.GetValueOrDefault(FieldDamage.PauseTimeKey) is int left
            && SaveStamps.Of(twin.File.Values.GetValueOrDefault).Latest is { } latest
            ? Math.Max(0, left - latest)
            : 0;
        if (paid > twin.PaidAtLaunch + 1 || paid < twin.PaidAtLaunch - took - 1)
            throw new DriverException($"The launch paid {paid} s for the time away, where the undamaged save pays {twin.PaidAtLaunch} s.");

        // A damaged first opening is the good backup's.
        if (damage.Also is (var key, _, true) && hasGoodBackup
            && sitting.Stored.Values.GetValueOrDefault(key) is var loaded && !Equals(loaded, twin.Backup.Values.GetValueOrDefault(key)))
            throw new DriverException($"{key} is {loaded}, not the good backup's {twin.Backup.Values.GetValueOrDefault(key)}.");
    }

    private void RequireTold(Sitting sitting)
    {
        var game = sitting.Game;
        if (!damage.IsTold)
        {
            // What costs nothing is no damage to tell of, and reads as the undamaged launch read it.
            if (damage.Key.Length > 0 && game.IsOpen(ViewType.DamagedSaveView))
                throw new DriverException("The player was told of a value that costs nothing.");
            return;
        }
        if (!game.IsOpen(ViewType.DamagedSaveView))
            throw new DriverException("The player was not told of a damaged value.");
        var popup = game.Find<DamagedSaveView>();
        using (game.Host.Front.Enter())
        {
            var names = damage.Also is (var also, _, true) ? [damage.Key, also] : (string[])[damage.Key];
            foreach (var name in names.Select(RecordNames.Of))
            {
                if (!popup.Rows.Any(row => row.Root.IsActive && row.Name.Text == name))
                    throw new DriverException($"The popup does not name {name}.");
            }
            var texts = popup.Node.GetAllInChildren<Label>().Select(label => label.PlainText).ToList();
            if (damage.Held is { } held && !texts.Exists(text => text.Contains(held, StringComparison.Ordinal)))
                throw new DriverException($"The popup does not show {held} as the file held it.");
        }

        if (damage.IsKept && !sitting.IsKept(damage.Key))
            throw new DriverException("The damaged record was not kept aside.");
    }
}
