/*
 * Turns tagged text into a list of characters, each paired with the markup in force where it
 * stands. Parse walks the text once and keeps a small stack of open markups, whose bottom slot is
 * the empty Markup. Apply decides whether a bracketed piece is a tag and derives its markup from
 * the enclosing one, so nested tags add up. Strip runs the same parser and keeps only the
 * characters.
 */
namespace Kelm.Engine;

/// <summary>Reads nested color, size, b and i tags. Anything else in angle brackets is text.</summary>
public static class RichTextReader
{
    public static string Strip(string text)
    {
        var characters = new List<(char Character, Markup)>();
        Parse(text, characters);
        return string.Concat(characters.Select(each => each.Character));
    }

    internal static void Parse(ReadOnlySpan<char> text, List<(char, Markup)> into)
    {
        // Slot 0 stays empty, so eleven tags can nest; a deeper one overwrites the top slot.
        Span<Markup> open = stackalloc Markup[12];
        var depth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // Distance from '<' to its '>': for "<b>" it is 2, the tag is "b", and i += length
            // lands on '>' for the loop to step over.
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            var tag = length > 0 ? text.Slice(i + 1, length - 1) : [];
            // Apply serves only to recognise the name here. A known closing tag pops the innermost
            // markup, whichever tag opened it, and a surplus one is swallowed at depth 0.
            if (tag is ['/', .. var name] && Apply(name, default) is not null)
            {
                depth = Math.Max(0, depth - 1);
                i += length;
            }
            else if (Apply(tag, open[depth]) is { } markup)
            {
                depth = Math.Min(depth + 1, open.Length - 1);
                open[depth] = markup;
                i += length;
            }
            else
            {
                // Only this one character is taken as text, so a tag that starts later inside
                // unknown brackets is still found.
                into.Add((text[i], open[depth]));
            }
        }
    }

    private static Markup? Apply(ReadOnlySpan<char> tag, Markup outer)
    {
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
        // An unreadable colour or size keeps the outer value, yet the tag still counts as one: it
        // is hidden, and its closing tag has a level to pop.
        return Is(name, "b") ? outer with { Bold = true }
            : Is(name, "i") ? outer with { Italic = true }
            : Is(name, "color") ? outer with { Color = Color.TryParse(value, out var color) ? color : outer.Color }
            : Is(name, "size") ? outer with { Size = ReadSize(value) ?? outer.Size }
            : null;
    }

    /// <summary>
    /// NaN fails both comparisons, so it too gives null.
    /// </summary>
    private static float? ReadSize(ReadOnlySpan<char> text) =>
        float.TryParse(text, out var size) && size is > 0 and < 1000 ? size : null;

    private static bool Is(ReadOnlySpan<char> name, string expected) => name.Equals(expected, StringComparison.OrdinalIgnoreCase);
}

/// <summary>What the tags around a character make of it. Null keeps the label's own value.</summary>
internal readonly record struct Markup(Color? Color = null, float? Size = null, bool Bold = false, bool Italic = false);
