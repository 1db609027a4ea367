using System.Text.Encodings.Web;
using System.Text.Json;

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
    };

    private readonly List<string> unreadable = [];
    private IReadOnlyDictionary<string, object>? waiting;
    private Task writer = Task.CompletedTask;
    private volatile WriteProblem? latestProblem;

    private string BackupPath => path + ".backup";

    public IReadOnlyDictionary<string, object> Load()
    {
        if (TryRead(path) is { } values)
            return values;
        if (TryRead(BackupPath) is not { } backup)
            return new Dictionary<string, object>();

        log(new LogEntry(LogLevel.Warning, $"{Path.GetFileName(path)} could not be loaded: using its backup"));
        return backup;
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

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var value = entry.Value;
            values[entry.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
        }
        return values;
    }

    private static bool IsFileProblem(Exception problem) => problem is IOException or UnauthorizedAccessException;

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            return Parse(File.ReadAllBytes(file));
        }
        catch (Exception problem)
            when (IsFileProblem(problem) || problem is JsonException or InvalidOperationException or FormatException)
        {
            log(new LogEntry(LogLevel.Warning, $"{Path.GetFileName(file)} is unreadable, set aside => {problem.Message}"));
            unreadable.Add(file);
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
            SetUnreadableFilesAside();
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

    // Part of every save, so that nothing is written for as long as such a file cannot be moved out of the way.
    private void SetUnreadableFilesAside()
    {
        foreach (var file in unreadable.Where(File.Exists))
        {
            var number = 1;
            while (File.Exists($"{file}.unreadable{number}"))
                number++;
            File.Move(file, $"{file}.unreadable{number}");
        }
        unreadable.Clear();
    }
}
