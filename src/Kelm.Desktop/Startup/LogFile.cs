using System.Text;
using System.Text.RegularExpressions;

namespace Kelm.Desktop;

/// <summary>The log on disk. When it is full it replaces the one older file, so the two never pass 2 MB by much.</summary>
internal sealed partial class LogFile(string path) : IDisposable
{
    private const long FullBytes = 1 << 20;

    private readonly Lock gate = new();
    private FileStream? file;

    public void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {RichTextTag().Replace(entry.ToString(), "")}";
        lock (gate)
        {
            try
            {
                Open().Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                if (entry.Level != LogLevel.Info)
                    Console.Error.WriteLine(line);
            }
        }
    }

    public void Dispose() => file?.Dispose();

    [GeneratedRegex("</?(color|size|b|i)(=[^>]*)?>")]
    private static partial Regex RichTextTag();

    private FileStream Open()
    {
        if (file?.Position >= FullBytes)
        {
            file.Dispose();
            file = null;
            File.Move(path, path + ".old", overwrite: true);
        }
        // Unbuffered, so that a crash loses no line and a full disk leaves nothing to fail again on closing.
        return file ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
