using System.Globalization;
using System.Text.Json.Nodes;

namespace Kelm.Tools;

/// <summary>
/// The save that values inside records are damaged in, launched as it is, beside an older backup: what a damaged launch
/// must equal wherever the damage did not reach, and may not pay more than.
/// </summary>
internal sealed class UndamagedTwin
{
    /// <summary>One seed for all, so that a damaged launch and this one differ only by the damage.</summary>
    public const int Seed = 7;

    public static readonly TimeSpan Away = TimeSpan.FromHours(2);

    /// <param name="awayBefore">How long after the save was left it is launched.</param>
    public UndamagedTwin(StartingSaves saves, TimeSpan awayBefore = default)
    {
        (File, Backup, AwayBefore) = (saves.MarsLater with { At = saves.MarsLater.At + awayBefore }, saves.Mars, awayBefore);
        (FileLeaves, BackupLeaves) = (Leaves.Of(File.Values), Leaves.Of(Backup.Values));
        using var sitting = new Sitting(File, Seed, Backup);
        sitting.Launch(File);
        Loaded = Leaves.Of(sitting.Stored.Values);
        AtLaunch = Balances.Of(sitting.Game);
        PaidAtLaunch = sitting.Game.Services.SleepService.SleepInterval;
        RecordTypes = File.Values.Keys.Select(key => (key, Type: sitting.RecordType(key)))
            .Where(each => each.Type is not null)
            .ToDictionary(each => each.key, each => each.Type!);
        sitting.Game.BeAway(Away);
        PaidAway = Balances.Of(sitting.Game).Minus(AtLaunch);
    }

    public SavedGame File { get; }
    public SavedGame Backup { get; }
    public Dictionary<string, string> FileLeaves { get; }
    public Dictionary<string, string> BackupLeaves { get; }

    /// <summary>The leaves as the game wrote them once it was up.</summary>
    public Dictionary<string, string> Loaded { get; }

    public TimeSpan AwayBefore { get; }

    public Balances AtLaunch { get; }

    /// <summary>The seconds away that the launch paid for.</summary>
    public int PaidAtLaunch { get; }
    public Balances PaidAway { get; }

    /// <summary>The class of each record in the save, by its key.</summary>
    public Dictionary<string, Type> RecordTypes { get; }

    /// <summary>Whether the file holds a list at the place, which is below a key.</summary>
    public bool IsList(string place)
    {
        var steps = place.Split(Leaves.Separator);
        if (File.Values.GetValueOrDefault(steps[0]) is not string text || !text.StartsWith('{'))
            return false;
        var node = JsonNode.Parse(text);
        foreach (var step in steps[1..])
            node = node switch
            {
                JsonArray list when int.TryParse(step, CultureInfo.InvariantCulture, out var index) && index >= 0 && index < list.Count => list[index],
                JsonObject record => record[step],
                _ => null,
            };
        return node is JsonArray;
    }

    /// <summary>Whether the game, launched without damage, kept the leaf as the file held it.</summary>
    public bool Keeps(string leaf) =>
        FileLeaves.TryGetValue(leaf, out var held) && Loaded.TryGetValue(leaf, out var loaded) && held == loaded;

    /// <summary>Damaged times are launched after a while away, which they must pay for; all else at once.</summary>
    public IEnumerable<FieldDamage> Damages() => AwayBefore > TimeSpan.Zero
        ? FieldDamage.Times(File)
        : RecordTypes.OrderBy(each => each.Key, StringComparer.Ordinal)
            .SelectMany(each => FieldDamage.All(each.Key, (string)File.Values[each.Key], each.Value))
            .Concat(FieldDamage.HandEdits());
}
