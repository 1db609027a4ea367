using System.Text.Json;

namespace Kelm.Game.Economy;

/// <summary>
/// The times, in unix seconds of the game's clock, at which a save shows the game running, as its own records hold them:
/// the clock's last save (<paramref name="ClockSaved"/>), and the first start and each arrival on and departure from a
/// planet (<paramref name="Others"/>). A stamp that does not read as such a time is no stamp.
/// </summary>
public sealed record SaveStamps(double? ClockSaved, IReadOnlyList<double> Others)
{
    private static readonly JsonDocumentOptions Reading = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static SaveStamps None { get; } = new(null, []);

    /// <summary>
    /// The latest time at which the save shows the game running. The clock's record is written with every time of leaving,
    /// so it is the latest where it reads, even where the clock has since been set back past the others.
    /// </summary>
    public double? Latest => ClockSaved ?? (Others.Count > 0 ? Others.Max() : null);

    /// <summary>The earliest time at which the save shows the game running; null where none reads.</summary>
    public double? Earliest => Others.Concat(ClockSaved is { } saved ? [saved] : []).DefaultIfEmpty().Min() is var earliest and > 0
        ? earliest
        : null;

    /// <summary>When the stored values were saved, by the latest time that they show the game running; null where none reads.</summary>
    public static DateTime? SavedAt(IReadOnlyDictionary<string, object> values) =>
        (Of(values.GetValueOrDefault).Latest ?? (values.GetValueOrDefault(LeavingCheck.PauseTimeKey) is int left and > 0 ? left : null)) is { } unix
            ? DateTime.SpecifyKind(KelmUtils.StartDate.AddSeconds(unix), DateTimeKind.Utc)
            : null;

    /// <summary>The stamps in the stored values, as <paramref name="stored"/> gives each by its key.</summary>
    public static SaveStamps Of(Func<string, object?> stored)
    {
        var clock = Read(stored, "time_service");
        var mode = Read(stored, "game_mode_service");
        var planets = Read(stored, "planet_service");
        List<double> others = [];
        if (Whole(mode, nameof(GameModeServiceSave.gameStartTime)) is { } start)
            others.Add(start);
        if (Member(planets, nameof(PlanetServiceSave.planets)) is { ValueKind: JsonValueKind.Array } list)
        {
            foreach (var planet in list.EnumerateArray())
            {
                if (Whole(planet, nameof(PlanetSave.startTime)) is { } arrived)
                    others.Add(arrived);
                if (Whole(planet, nameof(PlanetSave.endTime)) is { } left)
                    others.Add(left);
            }
        }
        return new(Time(Member(clock, nameof(TimeServiceSave.savedUnixTime))), others);
    }

    private static JsonElement? Read(Func<string, object?> stored, string key)
    {
        if (StoredValue.Text(stored(key)) is not { Length: > 0 } text)
            return null;
        try
        {
            using var document = JsonDocument.Parse(text, Reading);
            return document.RootElement.Clone();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonElement? Member(JsonElement? record, string name) =>
        record is { ValueKind: JsonValueKind.Object } value && value.TryGetProperty(name, out var member) ? member : null;

    // Stored as whole seconds; 0 is never set.
    private static double? Whole(JsonElement? record, string name) =>
        Member(record, name) is { ValueKind: JsonValueKind.Number } member && member.TryGetInt32(out var seconds) && seconds > 0 ? seconds : null;

    private static double? Time(JsonElement? member) =>
        member is { ValueKind: JsonValueKind.Number } value && value.TryGetDouble(out var seconds) && seconds is > 0 and <= int.MaxValue
            ? seconds
            : null;
}
