namespace Kelm.Game.Foundation;

/// <summary>
/// Reads a stored record. One that is damaged, as text that does not read, a value of another kind in place of the text,
/// a record that lacks a member or fails its check, or one that is missing while the backup has it, is taken from the
/// backup's copy when that reads. Otherwise a
/// record that reads and is whole keeps all but the values that it cannot hold, which are mended, and only text that
/// reads in neither copy is left to the defaults. Either way its text is kept where no save reaches it, and the player
/// is told.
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

        // Missing from both, a record is new to this version.
        if (isAbsent && other is null && IsNothing(copy))
            return false;
        var problem = isAbsent ? (other is null ? "nothing is stored" : $"{other} is stored in place of its text") : TryTake(text, type, apply);
        if (problem is null)
        {
            if (stored is StrayValue)
            {
                // The next save writes it as the text that it stands for, even where the record is not saved again soon.
                Log.Warning($"record => {key} is written out in place of its text => read as that text");
                storage.SetStringLater(key, () => text);
            }
            return true;
        }

        // A record read again in the same run, as the statistics are at every reload, is kept and told of only once.
        var isNew = SaveDamage.IsNew(key, other ?? text);
        List<string> kept = isNew && (other ?? (isAbsent ? null : text)) is { } damaged ? [.. Keep(storage, key, damaged)] : [];
        var isCopyDifferent = !IsNothing(copy) && copy != text;
        if (isCopyDifferent && TryTake(copy!, type, apply) is null)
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
        if ((TrySalvage(text, type, apply) ?? (isCopyDifferent ? TrySalvage(copy!, type, apply) : null)) is { } salvage)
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

    private static string Salvaged(Salvage salvage)
    {
        var mended = string.Join(", ", salvage.Mended.Select(value =>
            value.IsDropped ? $"{value.Place} by dropping it" : $"{value.Place} from {value.Was} to {value.Now}"));
        return (salvage.IsPartial, mended.Length > 0) switch
        {
            (true, true) => $"what it lacks starts over, and mended {mended}",
            (true, false) => "what it lacks starts over, the rest is taken",
            _ => $"mended {mended}",
        };
    }

    /// <summary>
    /// The record as far as it reads, with each value that it cannot hold set to the nearest that it may and each member
    /// that it lacks at its start, and taken; null when the text does not read, holds nothing, was not damaged in either
    /// way, or still cannot be taken.
    /// </summary>
    private static Salvage? TrySalvage(string text, Type type, Action<object?> apply)
    {
        try
        {
            var isPartial = RecordShape.Lacking(text, type) is not null;
            if (Json.ReadRecord(text, type) is not { } record || isPartial && RecordShape.IsEmpty(text))
                return null;
            var check = record as IRecordCheck;
            var mended = check?.Mend() ?? [];
            if (!isPartial && mended.Count == 0 || check?.Fault() is not null)
                return null;
            var salvaged = Json.WriteRecord(record);
            apply(record);
            return new Salvage(salvaged, mended, isPartial);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static bool IsNothing(string? text) => text is null or "" or "null";

    private static IEnumerable<string> Keep(IStorage storage, string key, string text) =>
        storage.KeepDamaged(key, text) is { } file ? [file] : [];

    private static string Where(List<string> kept) => kept.Count > 0 ? $", kept in {string.Join(", ", kept)}" : "";

    // Whatever goes wrong, the record is damaged: a failure inside the service's loading counts as much as bad text.
    private static string? TryTake(string text, Type type, Action<object?> apply)
    {
        try
        {
            var record = Json.ReadRecord(text, type);
            if (RecordShape.Lacking(text, type) is { } lacking)
                throw new InvalidDataException(lacking);
            if ((record as IRecordCheck)?.Fault() is { } fault)
                throw new InvalidDataException(fault);
            apply(record);
            return null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }

    private sealed record Salvage(string Text, IReadOnlyList<MendedValue> Mended, bool IsPartial);
}
