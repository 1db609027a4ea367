namespace Kelm.Game.Foundation;

/// <summary>What a record's limits give: its first fault, or the record mended.</summary>
public static class RecordCheck
{
    extension(IRecordCheck record)
    {
        /// <summary>The first value that the record cannot hold, named for the log; null when every value fits.</summary>
        public string? Fault()
        {
            var limits = new RecordLimits(isMending: false);
            record.Limit(limits);
            return limits.FirstFault;
        }

        /// <summary>
        /// Sets every value that the record cannot hold to the nearest that it may, and lists what it changed; the rest of
        /// the record stays as it was.
        /// </summary>
        public IReadOnlyList<MendedValue> Mend()
        {
            var limits = new RecordLimits(isMending: true);
            record.Limit(limits);
            return limits.Mended;
        }

        /// <summary>Each limited value as the player reads it, by its place in the record.</summary>
        public IReadOnlyDictionary<RecordPlace, string> Shown()
        {
            var limits = new RecordLimits(isMending: false) { ShownAt = [] };
            record.Limit(limits);
            return limits.ShownAt!;
        }

        /// <summary>The key of each limited value's name in the player's words, by its place in the record.</summary>
        public IReadOnlyDictionary<RecordPlace, string> Names()
        {
            var limits = new RecordLimits(isMending: false) { Names = [] };
            record.Limit(limits);
            return limits.Names!;
        }
    }
}
