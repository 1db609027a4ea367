/*
 * Collects by pattern the names written as string literals in the game's source. The source is
 * read once into a single string, and each property runs its patterns over it through Find
 * whenever it is read. A pattern must capture what it wants in the group called name, as nothing
 * else is returned.
 */
using System.Text.RegularExpressions;

namespace Kelm.Tests.Data;

/// <summary>The names that the game's code spells out, among them those that it only looks up at some rare moment.</summary>
internal static class SourceLiterals
{
    private const string Name = @"""(?<name>[\w.]+)""";
    /// <summary>
    /// Takes a plain literal or both arms of a conditional: in GetString(open ? "a" : "b") the
    /// group captures a and then b.
    /// </summary>
    private const string NameOrChoice = $@"(?:[^""();]*\? {Name} : )?{Name}";

    private static readonly string Code = ReadCode();

    /// <summary>Keys handed straight to a look-up or to the kit, and literals that are spelled as only keys are.</summary>
    public static IEnumerable<string> TextKeys =>
    [
        .. Find($@"(?:(?<!Prefs\.)GetString|GetFrequentString|SetStringForKey|\bText|Kit\.Body|Kit\.TextField)\({NameOrChoice}"),
        .. Find($@"{Name}\.GetLocalizedString"),
        .. Find(@"""(?<name>(?:lbl|btn|fmt|nt|box|prize)_\w+|\w+_fmt|[A-Z]+(?:\.[A-Z]+)+)"""),
    ];

    public static IEnumerable<string> Sprites => Find(@"""(?<name>[a-z]+/\w+)""");
    public static IEnumerable<string> BareSpriteNames => Find($@"SpriteRefs(?:\[|\.GetValueOrDefault\(){NameOrChoice}");
    public static IEnumerable<string> Clips => Find($@"(?:Kit\.Clip|PlayOneShot)\({NameOrChoice}");
    public static IEnumerable<string> Templates => Find(@"""(?<name>Prefabs/[\w/]*\w)""");

    private static List<string> Find(string pattern)
    {
        // One match can fill the group twice, and its Value would give only the last, so all
        // Captures are read.
        var names = Regex.Matches(Code, pattern).SelectMany(match => match.Groups["name"].Captures).ToList();
        // A pattern that matches nothing fails the test, so renaming a method in the game cannot
        // quietly empty a list.
        Assert.NotEmpty(names);
        return [.. names.Select(name => name.Value).Distinct()];
    }

    private static string ReadCode()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Kelm.slnx")))
            folder = folder.Parent ?? throw new FileNotFoundException("These tests run inside the repository.");
        // Only sub-folders are searched; a file lying directly in Kelm.Game is not read.
        var files = Directory.GetDirectories(Path.Combine(folder.FullName, "src", "Kelm.Game"))
            .Where(area => Path.GetFileName(area) is not ("bin" or "obj"))
            .SelectMany(area => Directory.GetFiles(area, "*.cs", SearchOption.AllDirectories));
        return string.Concat(files.Select(File.ReadAllText));
    }
}
