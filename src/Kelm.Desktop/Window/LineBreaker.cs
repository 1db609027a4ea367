using System.Text;

namespace Kelm.Desktop;

/// <summary>Breaks a text into lines of at most a given number of characters, for a window that does not wrap it.</summary>
internal static class LineBreaker
{
    private const StringSplitOptions Gaps = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
    private static readonly char[] PathSeparators = ['/', '\\'];

    public static string Wrap(string text, int width) =>
        string.Join('\n', text.Split('\n').SelectMany(paragraph => Wrap(paragraph.Split(' ', Gaps), width)));

    private static IEnumerable<string> Wrap(string[] words, int width)
    {
        var line = new StringBuilder();
        foreach (var word in words)
        {
            if (line.Length > 0 && line.Length + 1 + word.Length <= width)
            {
                line.Append(' ').Append(word);
                continue;
            }
            if (line.Length > 0)
                yield return line.ToString();
            line.Clear();

            // A word too long for a line, as a path may be, is cut, after a separator where there is one.
            var rest = word;
            while (rest.Length > width)
            {
                var cut = rest.LastIndexOfAny(PathSeparators, width - 1) + 1;
                if (cut <= 1)
                    cut = width;
                yield return rest[..cut];
                rest = rest[cut..];
            }
            line.Append(rest);
        }
        yield return line.ToString();
    }
}
