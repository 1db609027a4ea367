namespace Kelm.Tools;

/// <summary>
/// A save in which one key holds something else, beside a backup that holds it as it was, or damaged the same way.
/// </summary>
internal sealed class DamagedRecord(SavedGame whole, string key, string how, object? value, bool isBackupDamaged)
    : DamageCase($"{key} {how}{(isBackupDamaged ? ", backup too" : "")}")
{
    // Keys that the game reads but that this save need not have.
    private static readonly string[] RareKeys =
    [
        "Coin", "LastPauseBalance", "lane_runner_score", "IsEventActive", "ActiveEventIndex", "LastEventUpdate",
        nameof(LocalData.NextEventTime), nameof(LocalData.AdvertisementMultiplier), nameof(LocalData.LastCardChoosen),
        nameof(LocalData.LastCardChoosenTempCount),
    ];

    private static readonly object[] PlainValues = ["", "x", "NaN", "12/31/9999 23:59:59", -1, 9999, int.MinValue, int.MaxValue];

    // Values that no save holds at its top, as a hand edit leaves them; each may cost its own key and no more.
    private static readonly (string How, StrayValue Value)[] OtherKinds =
    [
        ("as null", new("null")), ("as a fraction", new("1798542811.5")), ("past 32 bits", new("3000000000")),
        ("as a list", new("[1,2]")),
    ];

    private const string AsAnObject = "as an object";

    protected override SavedGame Save
    {
        get
        {
            var values = new Dictionary<string, object>(whole.Values);
            values.Remove(key);
            if (value is not null)
                values[key] = value;
            return whole with { Values = values };
        }
    }

    protected override SavedGame Backup => isBackupDamaged ? Save : whole;

    public static IEnumerable<DamageCase> All(SavedGame save) =>
        from key in save.Values.Keys.Union(RareKeys).Order(StringComparer.Ordinal)
        from damage in Damages(save.Values.GetValueOrDefault(key)).Prepend(("missing", null))
        from isBackupDamaged in (bool[])[false, true]
        select new DamagedRecord(save, key, damage.How, damage.Value, isBackupDamaged);

    protected override void Launch(Sitting sitting)
    {
        // Only a record without a good copy may be lost, and only at the first launch.
        var isFirstLaunch = true;
        // A single value is read when the game first needs it, which may be later, and after a reset that forgot the backup.
        sitting.Prepare += game => game.ExpectError(entry =>
            (isFirstLaunch && isBackupDamaged && entry.Message.StartsWith($"unreadable record => {key}:"))
            || ((isBackupDamaged || !isFirstLaunch) && entry.Message.StartsWith($"unreadable value => {key}:")));
        sitting.Launch(whole, excusedKey: key);
        isFirstLaunch = false;

        // A record that holds nothing, or lacks a member, is as damaged as one that does not read, once the backup has it.
        // A member that older saves lack, or an entry of a map, the game cannot miss.
        var record = whole.Values.GetValueOrDefault(key) as string;
        var type = sitting.RecordType(key);
        var isGone = type is not null && how is "missing" or "as a number" or "empty" or "$ = null";
        var isHollow = type is not null && !isGone && JsonDamage.Hollowing(record!).Contains(how)
            && value is string damaged && RecordShape.Lacking(RecordText.Parse(damaged).Root, type) is not null;
        var isTold = sitting.Game.IsOpen(ViewType.DamagedSaveView);

        // A service's record gone from a save that holds the others was lost, with no backup to take it from as well.
        var isService = type is not null && key != PlayerData.Key;
        var mustBeTold = sitting.IsKept(key) || (isGone && (!isBackupDamaged || isService));
        if (mustBeTold && !isTold)
            throw new DriverException("The player was not told of a damaged record.");
        if ((!isBackupDamaged && (mustBeTold || isHollow)) || how == AsAnObject)
            sitting.Stored.RequireAllOf(whole);
    }

    private static IEnumerable<(string How, object? Value)> Damages(object? stored)
    {
        var isRecord = stored is string text && text.StartsWith('{');
        var damages = isRecord
            ? JsonDamage.All((string)stored!).Select(each => (each.Name, (object?)each.Text)).Append(("as a number", 7))
            : PlainValues.Select(plain => (plain is string ? $"= '{plain}'" : $"= {plain}", (object?)plain));

        // A record written out as an object is the record itself, and must load whole.
        var asAnObject = new StrayValue(isRecord ? (string)stored! : """{"a":1}""");
        return damages.Concat(OtherKinds.Select(each => (each.How, (object?)each.Value))).Append((AsAnObject, asAnObject));
    }
}
