/*
 * Wraps text in bold, italic, size and colour tags, either one at a time or several together
 * through Attrib. Attrib resolves its colour through ColorNameToHex, which goes from short code to
 * full name to hex value. The Colored overloads skip that step and write the colour into the tag
 * as a name or value. The two tables are fixed and must agree with each other.
 */
namespace Kelm.Game.Foundation;

/// <summary>Wraps text in the tags that labels and the console understand.</summary>
public static class RichTextTags
{
    /// <summary>
    /// Keys are in lower case because lookups lower the name first. "yellow" must stay, since it is
    /// read as the fallback on each named lookup.
    /// </summary>
    private static readonly Dictionary<string, string> ColorNameHexMap = new()
    {
        ["aqua"] = "#00ffffff",
        ["black"] = "#000000ff",
        ["blue"] = "#0000ffff",
        ["brown"] = "#a52a2aff",
        ["cyan"] = "#00ffffff",
        ["darkblue"] = "#0000a0ff",
        ["fuchsia"] = "#ff00ffff",
        ["green"] = "#008000ff",
        ["grey"] = "#808080ff",
        ["lightblue"] = "#add8e6ff",
        ["lime"] = "#00ff00ff",
        ["magenta"] = "#ff00ffff",
        ["maroon"] = "#800000ff",
        ["navy"] = "#000080ff",
        ["olive"] = "#808000ff",
        ["orange"] = "#ffa500ff",
        ["purple"] = "#800080ff",
        ["red"] = "#ff0000ff",
        ["silver"] = "#c0c0c0ff",
        ["teal"] = "#008080ff",
        ["white"] = "#ffffffff",
        ["yellow"] = "#ffff00ff",
    };

    /// <summary>
    /// Each value has to be a key of ColorNameHexMap, or the code would end up as the fallback
    /// colour.
    /// </summary>
    private static readonly Dictionary<string, string> ShortColorCodes = new()
    {
        ["w"] = "white",
        ["a"] = "aqua",
        ["c"] = "cyan",
        ["g"] = "green",
        ["lb"] = "lightblue",
        ["b"] = "blue",
        ["r"] = "red",
        ["y"] = "yellow",
    };

    /// <summary>
    /// The colour is not checked or translated, so a short code such as "r" would go into the tag
    /// as it is.
    /// </summary>
    public static string Colored(this string text, string color) => $"<color={color}>{text}</color>";

    public static string Colored(this string text, ConsoleTextColor color) => text.Colored(color.ToString().ToLowerInvariant());

    public static string Size(this string text, int size) => $"<size={size}>{text}</size>";

    public static string Bold(this string text) => $"<b>{text}</b>";

    public static string Italic(this string text) => $"<i>{text}</i>";

    public static string BoldItalic(this string text) => text.Bold().Italic();

    /// <summary>Several tags at once; the colour is a name, a short code such as "r", or a hex value.</summary>
    public static string Attrib(this string text, bool bold = false, string color = "", bool italic = false, int size = 0)
    {
        // Each step wraps the result of the one before, so bold ends up innermost, then italic,
        // then size, with colour outermost.
        if (bold)
            text = text.Bold();
        if (italic)
            text = text.Italic();
        // A size of 0 or less adds no tag.
        if (size > 0)
            text = text.Size(size);
        return string.IsNullOrWhiteSpace(color) ? text : text.Colored(color.ColorNameToHex());
    }

    /// <summary>An unknown name gives yellow.</summary>
    public static string ColorNameToHex(this string name)
    {
        // " R " becomes "r", then "red", then "#ff0000ff". A value that starts with # comes back
        // trimmed and in lower case, with no check of its digits.
        name = name.Trim().ToLowerInvariant();
        return name.StartsWith('#')
            ? name
            : ColorNameHexMap.GetValueOrDefault(ShortColorCodes.GetValueOrDefault(name, name), ColorNameHexMap["yellow"]);
    }
}
