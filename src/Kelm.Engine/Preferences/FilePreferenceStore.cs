using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelm.Engine;

/// <summary>
/// One JSON file, replaced atomically by a background writer, with the previous state beside it as a backup.
/// <paramref name="log"/> is also called on the writer's thread.
/// </summary>
public sealed class FilePreferenceStore(string path, Action<LogEntry> log) : IPreferenceStore
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new StrayWriter() },
    };

    // As a hand edit may leave a file, which must still cost no more than what is wrong in it.
    private static readonly JsonReaderOptions Reading = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = int.MaxValue,
    };

    private static readonly JsonWriterOptions Copying = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = true,
        MaxDepth = int.MaxValue,
    };

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly string path = Path.GetFullPath(path);

    // What is set aside with the next write: unreadable files, moved, and damaged texts, written. Each is named at once,
    // so that the player can be told where it is.
    private readonly List<(string File, string KeptAs)> unreadable = [];
    private readonly List<(string KeptAs, string Text)> damagedTexts = [];
    private (byte[] Bytes, DateTime SavedAt)? backupFile;
    private StoreBackup? backup;
    private int? loadedWipes;
    private IReadOnlyDictionary<string, object>? waiting;
    private Task writer = Task.CompletedTask;
    private volatile WriteProblem? latestProblem;

    private string BackupPath => path + ".backup";

    public StoreBackup? Backup => backup ??= ParseBackup();

    /// <summary>
    /// When the values were saved, by a time that they hold, since a file copied later bears the time of the copy. Where it
    /// gives none, the backup is dated by its file.
    /// </summary>
    public Func<IReadOnlyDictionary<string, object>, DateTime?>? DatedBy { get; init; }

    public StoreDamage? Damage { get; private set; }

    public IReadOnlyDictionary<string, object> Load()
    {
        (backupFile, backup, Damage, loadedWipes) = (null, null, null, 0);
        unreadable.Clear();

        // The next write replaces the backup, so it is taken now, and read only if it is needed.
        if (TryRead(path) is { } values)
        {
            loadedWipes = Wipes(values);
            backupFile = TryReadBytes(BackupPath) is { } bytes ? (bytes, File.GetLastWriteTimeUtc(BackupPath)) : null;
            if (!IsEmptied(values))
                return values;

            // It reads, but lost everything: the backup stands in for it whole, as for a file that does not read.
            SetAside(path, "holds none of the values of its backup");
            (backupFile, backup) = (null, null);
        }

        var backupSavedAt = SavedAt(BackupPath);
        var whole = TryRead(BackupPath);
        if (whole is not null || unreadable.Count > 0)
            Damage = new StoreDamage(null, whole is null ? null : DatedBy?.Invoke(whole) ?? backupSavedAt, [.. unreadable.Select(each => each.KeptAs)]);
        if (whole is null)
            return new Dictionary<string, object>();

        log(new LogEntry(LogLevel.Warning, $"{Path.GetFileName(path)} could not be loaded: using its backup"));
        return whole;
    }

    public string? KeepDamaged(string key, string text)
    {
        var name = string.Concat(key.Select(letter => Path.GetInvalidFileNameChars().Contains(letter) ? '_' : letter));
        lock (damagedTexts)
        {
            // Named after the key alone, which says the most in the fewest letters.
            var keptAs = FreeName(Path.Combine(Path.GetDirectoryName(path)!, name), damagedTexts.Select(each => each.KeptAs));
            damagedTexts.Add((keptAs, text));
            return keptAs;
        }
    }

    public void Write(IReadOnlyDictionary<string, object> snapshot)
    {
        // Only the latest state matters, so one that is still waiting is simply replaced.
        if (Interlocked.Exchange(ref waiting, snapshot) is null)
            writer = writer.ContinueWith(_ => Save(Interlocked.Exchange(ref waiting, null)!), TaskScheduler.Default);
    }

    public void WaitForWrites() => writer.Wait();

    public WriteProblem? Problem => latestProblem;

    /// <summary>Raised on the writer's thread after every write that succeeded.</summary>
    public event Action? Written;

    // A file must read as one JSON object. The marks of a hand edit, comments and trailing commas, cost nothing, and a value
    // in it of a kind that the store does not write, nested however deep, costs no more than its own key.
    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes.AsSpan(ByteOrderMark.Length) : bytes, Reading);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The file holds no JSON object.");

        var values = new Dictionary<string, object>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            values[name] = reader.TokenType switch
            {
                JsonTokenType.String => reader.GetString()!,
                JsonTokenType.Number when reader.TryGetInt32(out var number) => number,
                _ => new StrayValue(Copied(ref reader)),
            };
        }

        // The reader itself refuses anything after the object.
        reader.Read();
        return values;
    }

    // The value under the reader, without the marks of a hand edit, read token by token, since a document takes time that
    // grows with the square of the depth. Numbers keep their spelling.
    private static string Copied(ref Utf8JsonReader reader)
    {
        var depth = reader.CurrentDepth;
        var copy = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(copy, Copying))
        {
            do
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject: writer.WriteStartObject(); break;
                    case JsonTokenType.EndObject: writer.WriteEndObject(); break;
                    case JsonTokenType.StartArray: writer.WriteStartArray(); break;
                    case JsonTokenType.EndArray: writer.WriteEndArray(); break;
                    case JsonTokenType.PropertyName: writer.WritePropertyName(reader.GetString()!); break;
                    case JsonTokenType.String: writer.WriteStringValue(reader.GetString()); break;
                    case JsonTokenType.True or JsonTokenType.False: writer.WriteBooleanValue(reader.GetBoolean()); break;
                    case JsonTokenType.Null: writer.WriteNullValue(); break;
                    default: writer.WriteRawValue(reader.ValueSpan, skipInputValidation: true); break;
                }
            }
            while ((reader.CurrentDepth > depth || reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray) && reader.Read());
        }
        return Encoding.UTF8.GetString(copy.WrittenSpan);
    }

    private static bool IsFileProblem(Exception problem) => problem is IOException or UnauthorizedAccessException;

    private static bool IsUnreadable(Exception problem) =>
        IsFileProblem(problem) || problem is JsonException or InvalidOperationException or FormatException;

    private static DateTime? SavedAt(string file) => File.Exists(file) ? File.GetLastWriteTimeUtc(file) : null;

    /// <summary>The first name of the kind "{stem}.unreadableN" that no file and none of the others have.</summary>
    private static string FreeName(string stem, IEnumerable<string> taken)
    {
        var number = 1;
        while (File.Exists($"{stem}.unreadable{number}") || taken.Contains($"{stem}.unreadable{number}"))
            number++;
        return $"{stem}.unreadable{number}";
    }

    private byte[]? TryReadBytes(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            log(new LogEntry(LogLevel.Warning, $"{Path.GetFileName(file)} cannot be read => {problem.Message}"));
            return null;
        }
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return Parse(File.ReadAllBytes(file));
        }
        catch (Exception problem) when (IsUnreadable(problem))
        {
            SetAside(file, $"is unreadable => {problem.Message}");
            return null;
        }
    }

    // Null where the count is damaged, so that it proves no backup to be from after the latest wipe.
    private static int? Wipes(IReadOnlyDictionary<string, object> values) => values.GetValueOrDefault(Prefs.WipesKey) switch
    {
        null => 0,
        int count => count,
        _ => null,
    };

    // One emptied on purpose has no backup that could stand in for it, so one that shares no key with its backup has lost
    // what it held.
    private bool IsEmptied(Dictionary<string, object> values) =>
        Backup is { Values.Count: > 0 } previous && !previous.Values.Keys.Any(values.ContainsKey);

    private void SetAside(string file, string why)
    {
        var keptAs = FreeName(file, []);
        unreadable.Add((file, keptAs));
        log(new LogEntry(LogLevel.Warning, $"{Path.GetFileName(file)} {why}, set aside as {keptAs}"));
    }

    private StoreBackup? ParseBackup()
    {
        if (backupFile is not var (bytes, savedAt))
            return null;
        try
        {
            var values = Parse(bytes);
            if (Wipes(values) is { } wipes && wipes >= loadedWipes)
                return new StoreBackup(values, DatedBy?.Invoke(values) ?? savedAt);

            // What was wiped since is no copy of what the store holds now.
            backupFile = null;
            return null;
        }
        catch (Exception problem) when (IsUnreadable(problem))
        {
            log(new LogEntry(LogLevel.Warning, $"{Path.GetFileName(BackupPath)} is unreadable => {problem.Message}"));
            backupFile = null;
            return null;
        }
    }

    private void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        var draft = path + ".new";

        // The files that the step under way makes or replaces, which may be at fault when it fails.
        string[] atStake = [];
        try
        {
            SetDamageAside();
            atStake = [draft];
            using (var stream = File.Create(draft))
            {
                atStake = [];
                JsonSerializer.Serialize(stream, snapshot, Format);
                stream.Flush(flushToDisk: true);
            }
            atStake = [path, BackupPath];
            if (File.Exists(path))
                File.Replace(draft, path, BackupPath);
            else
                File.Move(draft, path);
        }
        catch (Exception failure) when (IsFileProblem(failure))
        {
            latestProblem = WriteProblem.Of(failure, Path.GetDirectoryName(Path.GetFullPath(path))!, atStake);

            // What is left of the draft could only take room that the next try needs.
            TryDelete(draft);
            log(new LogEntry(LogLevel.Error, $"{Path.GetFileName(path)} could not be written => {failure.Message}"));
            return;
        }

        latestProblem = null;
        Written?.Invoke();
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
        }
    }

    // Part of every save, so that nothing is written over what is damaged for as long as it cannot be kept.
    private void SetDamageAside()
    {
        foreach (var (file, keptAs) in unreadable.Where(each => File.Exists(each.File)))
            File.Move(file, keptAs);
        unreadable.Clear();

        lock (damagedTexts)
        {
            // A text kept by a write that failed later is not written again.
            foreach (var (keptAs, text) in damagedTexts.Where(each => !File.Exists(each.KeptAs)))
            {
                File.WriteAllText(keptAs + ".new", text);
                File.Move(keptAs + ".new", keptAs);
            }
            damagedTexts.Clear();
        }
    }

    // A stray value goes back into the file as it came. Its text was copied by the reader, and may be nested deeper than
    // the writer's check would take.
    private sealed class StrayWriter : JsonConverter<StrayValue>
    {
        public override StrayValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, StrayValue value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Json, skipInputValidation: true);
    }
}
