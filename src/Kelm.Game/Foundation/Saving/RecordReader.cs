using System.Globalization;
using System.Text.Json.Nodes;

namespace Kelm.Game.Foundation;

/// <summary>
/// Reads a stored record. A value in it that the record cannot hold costs only itself: it takes the backup's value at the
/// same place where the backup's record is good, or else its default or the nearest that it may hold, and an entry for
/// an id that the tables do not have is dropped alone. A record damaged as a whole, as text that does not read, a value
/// of another kind in place of the text, a record that lacks a member, or one that is missing while the backup has it, is
/// taken from the backup's copy when that reads. Otherwise a record that reads keeps all that it holds, and only text
/// that reads in neither copy is left to the defaults. Either way its text is kept where no save reaches it, and the
/// player is told.
/// </summary>
public static class RecordReader
{
    /// <param name="apply">Takes a record that was read and checked; throws if it cannot.</param>
    /// <returns>False when nothing stored could be taken, and the defaults are due.</returns>
    public static bool Read(IStorage storage, string key, Type type, Action<object?> apply)
    {
        // A value that is not text, or no record at all, holds nothing; a value of another kind in its place, a number or a
        // null, is damage all the same. An object is the record written out in place of its text.
        var stored = storage.GetStored(key);
        var text = StoredValue.Text(stored) ?? "";
        var isAbsent = IsNothing(text);
        var other = stored is null || StoredValue.IsText(stored) ? null : StoredValue.Written(stored);
        var backup = storage.Backup;
        var copy = StoredValue.Text(backup?.Values.GetValueOrDefault(key));

        // Missing from both, a record is new, as the save is, or one of the older version is; missing from a save that holds
        // the others, it was lost, and starts over.
        if (isAbsent && other is null && IsNothing(copy))
        {
            if (RecordNames.IsLostFrom(storage, key) && SaveDamage.IsNew(key, ""))
            {
                Log.Error($"unreadable record => {key}: nothing is stored, though the save holds the others => the defaults are taken");
                SaveDamage.Add(new StoreDamage(key, null, []) { IsMissing = true });
            }
            return false;
        }
        string? problem;
        if (isAbsent)
        {
            problem = other is null ? "nothing is stored" : $"{other} is stored in place of its text";
        }
        else
        {
            // The backup is read only for a record with values to mend.
            var read = Repair(key, text, type, null, out problem);
            var good = read is { IsPartial: false, Mended.Count: > 0 } ? Good(key, copy, type) : null;
            if (good is not null)
                read = Repair(key, text, type, good, out problem);
            if (read is { IsPartial: false } && (problem = TryApply(read, apply)) is null)
            {
                if (read.Mended.Count > 0)
                    TellMended(storage, key, text, read, isCopyGood: good is not null && read.Mended.All(value => value.IsFromBackup || !good.IsDamagedAt(value.Place)));
                else if (stored is StrayValue)
                {
                    // The next save writes it as the text that it stands for, even where the record is not saved again soon.
                    Log.Warning($"record => {key} is written out in place of its text => read as that text");
                    storage.SetStringLater(key, () => text);
                }
                return true;
            }
        }

        // A record read again in the same run, as the statistics are at every reload, is kept and told of only once.
        var isNew = SaveDamage.IsNew(key, other ?? text);
        List<string> kept = isNew && (other ?? (isAbsent ? null : text)) is { } damaged ? [.. Keep(storage, key, damaged)] : [];
        var isCopyDifferent = !IsNothing(copy) && copy != text;
        if (isCopyDifferent && Repair(key, copy!, type, null, out _) is { IsPartial: false, Mended.Count: 0 } whole && TryApply(whole, apply) is null)
        {
            // The copy stands in the save from now on, even for a record that is not saved again soon.
            storage.SetStringLater(key, () => copy);
            if (isNew)
            {
                Log.Warning($"unreadable record => {key}: {problem} => taken from the backup{Where(kept)}");
                SaveDamage.Add(new StoreDamage(key, backup!.SavedAtUtc, kept));
            }
            return true;
        }

        if (isNew && isCopyDifferent)
            kept.AddRange(Keep(storage, key, copy!));

        // With no good copy, the newest text that reads keeps all that it holds: the values that it cannot hold are mended,
        // and only the members that it lacks start over.
        if ((TrySalvage(key, isAbsent ? null : text, type, apply) ?? (isCopyDifferent ? TrySalvage(key, copy, type, apply) : null)) is { } salvage)
        {
            storage.SetStringLater(key, () => salvage.Text);
            if (isNew)
            {
                Log.Error($"unreadable record => {key}: {problem} => {Salvaged(salvage)}{Where(kept)}");
                SaveDamage.Add(new StoreDamage(key, null, kept) { Mended = salvage.Mended, IsPartial = salvage.IsPartial });
            }
            return true;
        }

        if (isNew)
        {
            Log.Error($"unreadable record => {key}: {problem} => the defaults are taken{Where(kept)}");
            SaveDamage.Add(new StoreDamage(key, null, kept));
        }
        return false;
    }

    /// <summary>
    /// A record that read whole, with some values mended: it stands in the save, and its text is kept aside. Only what had
    /// no good copy to come from is an error.
    /// </summary>
    private static void TellMended(IStorage storage, string key, string text, Repaired read, bool isCopyGood)
    {
        storage.SetStringLater(key, () => read.Text);
        if (!SaveDamage.IsNew(key, text))
            return;
        var kept = Keep(storage, key, text).ToList();
        var told = $"unreadable record => {key}: it holds values that it cannot => {Salvaged(read)}{Where(kept)}";
        if (isCopyGood)
            Log.Warning(told);
        else
            Log.Error(told);
        SaveDamage.Add(new StoreDamage(key, null, kept) { Mended = read.Mended });
    }

    private static string Salvaged(Repaired salvage)
    {
        var mended = string.Join(", ", salvage.Mended.Select(value => value switch
        {
            { IsDropped: true } => $"{value.Place} by dropping it",
            { Said: not null } => $"{value.Place}, written twice, by keeping its last copy",
            { IsFromBackup: true } => $"{value.Place} from {value.Was} to the backup's {value.Now}",
            _ => $"{value.Place} from {value.Was} to {value.Now}",
        }));
        return (salvage.IsPartial, mended.Length > 0) switch
        {
            (true, true) => $"what it lacks starts over, and mended {mended}",
            (true, false) => "what it lacks starts over, the rest is taken",
            _ => $"mended {mended}",
        };
    }

    /// <summary>
    /// The record as far as it reads, mended, and taken; null when the text does not read, holds nothing, was not damaged
    /// in any way, or still cannot be taken.
    /// </summary>
    private static Repaired? TrySalvage(string key, string? text, Type type, Action<object?> apply) =>
        text is not null && Repair(key, text, type, null, out _) is { } read && (read.IsPartial || read.Mended.Count > 0) && TryApply(read, apply) is null
            ? read
            : null;

    /// <summary>
    /// The record that the text holds, with each value that it cannot hold in its place set anew: to the value at the same
    /// place in <paramref name="copy"/> where there is one, or else to its default or the nearest that it may hold; an
    /// unknown entry goes. Null, with the problem, for text that does not read as a record, or holds nothing.
    /// </summary>
    private static Repaired? Repair(string key, string text, Type type, GoodCopy? copy, out string? problem)
    {
        try
        {
            // One reading of the text serves the whole repair.
            var parsed = RecordText.Parse(text);
            var root = parsed.Root;
            var lacking = RecordShape.Lacking(root, type);
            if (lacking is not null && root.Count == 0)
                throw new InvalidDataException(lacking);
            var mended = RecordFields.Mend(parsed, type, copy);
            var record = (parsed.IsAsWritten ? Json.Read(text, type) : Json.Read(root, type))!;
            if (record is IRecordCheck check && check.Mend() is { Count: > 0 } limited)
            {
                // A refused value takes the good copy's where that has one; the rest is set to the nearest allowed.
                var refused = limited.Where(value => !value.IsDropped && copy is not null && copy.At(value.Place).Found).ToList();
                foreach (var value in refused)
                {
                    var instead = copy!.At(value.Place).Node;
                    mended.Add(value with { Was = AsHeld(root, value), Now = RecordFields.Shown(instead), IsFromBackup = true });
                    RecordFields.Set(root, value.Place, instead?.DeepClone());
                }
                var taken = copy is null ? [] : limited.Where(value => value.IsDropped).Select(value => TakeCopysId(root, copy, value)).OfType<MendedValue>().ToList();
                mended.AddRange(taken);
                if (refused.Count > 0 || taken.Count > 0)
                {
                    record = Json.Read(root, type)!;
                    check = (IRecordCheck)record;
                    limited = check.Mend();
                }
                mended.AddRange(limited.Select(value => value with { Was = AsHeld(root, value) }));
                if (check.Fault() is { } fault)
                    throw new InvalidDataException(fault);
            }

            // A value is told by its own name, or that of the map, list or part that holds it, or else the record's.
            // Only a record with something to tell is walked again for names.
            var names = mended.Any(value => value.What.Length == 0) ? (record as IRecordCheck)?.Names() : null;
            mended = [.. mended.Select(value => value.What.Length > 0 ? value : value with { What = (names is null ? null : RecordLimits.NameAt(names, value.Place)) ?? RecordNames.TextKeyOf(key) })];

            // What came from the backup is told as the game shows it where a limit knows how: money as money.
            var shown = mended.Any(value => value.IsFromBackup) ? (record as IRecordCheck)?.Shown() : null;
            mended = [.. mended.Select(value => value.IsFromBackup && shown?.GetValueOrDefault(value.Place) is { } now ? value with { Now = now } : value)];

            problem = lacking;

            // A record that needed nothing stands in the save as it was written.
            var isSame = mended.Count == 0 && lacking is null;
            return new Repaired(record, isSame ? text : Json.WriteRecord(record), mended, lacking is not null);
        }
        catch (Exception exception)
        {
            problem = exception.Message;
            return null;
        }
    }

    /// <summary>
    /// A list's entry for an unknown id, where the good copy's entry at its place has another id, takes that id as a damaged
    /// id does, rather than go with all that was achieved in it since; an id that another entry has already stays unknown.
    /// </summary>
    private static MendedValue? TakeCopysId(JsonObject root, GoodCopy copy, MendedValue dropped)
    {
        if (dropped.Place.IsRoot || !dropped.Place.Last.IsEntry
            || !int.TryParse(dropped.Place.Last.Name, CultureInfo.InvariantCulture, out var index)
            || RecordFields.At(root, dropped.Place.Parent).Node is not JsonArray list
            || list[index] is not JsonObject entry
            || copy.At(dropped.Place) is not { Found: true, Node: JsonObject copied })
            return null;
        foreach (var (name, value) in entry.OrderBy(member => !member.Key.Equals("id", StringComparison.OrdinalIgnoreCase)).ToList())
        {
            if (value is not JsonValue || value.ToJsonString() != dropped.Was || copied[name] is not JsonValue id
                || list.Any(other => other is JsonObject { } each && each[name]?.ToJsonString() == id.ToJsonString()))
                continue;
            entry[name] = id.DeepClone();
            return new MendedValue(dropped.Place.Member(name), "", dropped.Was, RecordFields.Shown(id)) { IsFromBackup = true };
        }
        return null;
    }

    /// <summary>
    /// The backup's record where it reads whole, with what is damaged in it, so that its good values stand in for damaged
    /// ones even where it is damaged elsewhere.
    /// </summary>
    private static GoodCopy? Good(string key, string? copy, Type type) =>
        !IsNothing(copy) && Repair(key, copy!, type, null, out _) is { IsPartial: false } read
            ? new GoodCopy(RecordText.Parse(copy!).Root, [.. read.Mended.Select(value => value.Place)])
            : null;

    // The popup tells a value as the file held it, which the record may not hold at all.
    private static string AsHeld(JsonObject root, MendedValue value) =>
        !value.IsDropped && RecordFields.At(root, value.Place) is { Found: true } held ? RecordFields.Held(held.Node) : value.Was;

    // Whatever goes wrong, the record is damaged: a failure inside the service's loading counts as much as bad text.
    private static string? TryApply(Repaired read, Action<object?> apply)
    {
        try
        {
            apply(read.Record);
            return null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }

    private static bool IsNothing(string? text) => text is null or "" or "null";

    private static IEnumerable<string> Keep(IStorage storage, string key, string text) =>
        storage.KeepDamaged(key, text) is { } file ? [file] : [];

    private static string Where(List<string> kept) => kept.Count > 0 ? $", kept in {string.Join(", ", kept)}" : "";

    /// <summary>A record as it was read, its text as it is to be saved, and what was set anew in it.</summary>
    private sealed record Repaired(object Record, string Text, List<MendedValue> Mended, bool IsPartial);
}
