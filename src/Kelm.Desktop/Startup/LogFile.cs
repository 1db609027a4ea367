using System.Text.RegularExpressions;

namespace Kelm.Desktop;

/// <summary>The log on disk. When it is full it replaces the one older file, so the two never pass 2 MB by much.</summary>
internal sealed partial class LogFile(string path) : IDisposable
{
    private const long FullBytes = 1 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;

    public void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {RichTextTag().Replace(entry.ToString(), "")}";
        lock (gate)
        {
            try
            {
                Writer().WriteLine(line);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                writer = null;
                if (entry.Level != LogLevel.Info)
                    Console.Error.WriteLine(line);
            }
        }
    }

    public void Dispose() => writer?.Dispose();

    [GeneratedRegex("</?(color|size|b|i)(=[^>]*)?>")]
    private static partial Regex RichTextTag();

    private StreamWriter Writer()
    {
        if (writer?.BaseStream.Position >= FullBytes)
        {
            writer.Dispose();
            writer = null;
            File.Move(path, path + ".old", overwrite: true);
        }
        return writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
    }
}
