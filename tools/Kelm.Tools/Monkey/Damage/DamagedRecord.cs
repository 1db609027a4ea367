namespace Kelm.Tools;

/// <summary>A save in which one key holds something else.</summary>
internal sealed class DamagedRecord(SavedGame whole, string key, string how, object? value) : DamageCase($"{key} {how}")
{
    // Keys that the game reads but that this save need not have.
    private static readonly string[] RareKeys =
    [
        "Coin", "LastPauseBalance", "lane_runner_score", "IsEventActive", "ActiveEventIndex", "LastEventUpdate",
        nameof(LocalData.NextEventTime), nameof(LocalData.AdvertisementMultiplier), nameof(LocalData.LastCardChoosen),
        nameof(LocalData.LastCardChoosenTempCount),
    ];

    private static readonly object[] PlainValues = ["", "x", "NaN", "12/31/9999 23:59:59", -1, 9999, int.MinValue, int.MaxValue];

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

    public static IEnumerable<DamageCase> All(SavedGame save) =>
        from key in save.Values.Keys.Union(RareKeys).Order(StringComparer.Ordinal)
        from damage in Damages(save.Values.GetValueOrDefault(key)).Prepend(("missing", null))
        select new DamagedRecord(save, key, damage.How, damage.Value);

    protected override void Launch(Sitting sitting)
    {
        var isFirstLaunch = true;
        sitting.Prepare += game =>
            game.ExpectError(entry => isFirstLaunch && entry.Message.StartsWith($"unreadable record => {key}:"));
        sitting.Launch(whole, excusedKey: key);
        isFirstLaunch = false;
    }

    private static IEnumerable<(string How, object? Value)> Damages(object? stored) =>
        stored is string text && text.StartsWith('{')
            ? JsonDamage.All(text).Select(each => (each.Name, (object?)each.Text)).Append(("as a number", 7))
            : PlainValues.Select(plain => (plain is string ? $"= '{plain}'" : $"= {plain}", (object?)plain));
}
