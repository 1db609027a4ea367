namespace Kelm.Engine;

/// <summary>The latest log entries of a run. Written on the main thread only.</summary>
public sealed class LogBook
{
    private const int Capacity = 1000;

    private readonly Queue<LogEntry> entries = new();

    public event Action<LogEntry>? Written;

    public IReadOnlyCollection<LogEntry> Recent => entries;

    public void Write(LogEntry entry)
    {
        if (entries.Count == Capacity)
            entries.Dequeue();
        entries.Enqueue(entry);
        Written?.Invoke(entry);
    }
}
