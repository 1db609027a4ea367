/*
 * Loads one typeface per weight from the assembly's resources and caches what is derived from it.
 * Look measures a character once through a font that At supplies, and At keeps one SKFont for each
 * pair of size and slant. Both caches are concurrent, since threads share the instances.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Kelm.Engine;

/// <summary>One weight of the game's typeface, shared by all threads.</summary>
internal sealed class Font
{
    public const float CapHeight = 0.714f;
    public const float LineHeight = 1.24f;

    private const float MeasuringSize = 256;

    /// <summary>
    /// Of indexes this array by the enum's number, so the weights must count up from 0 without
    /// gaps.
    /// </summary>
    private static readonly Font[] Weights = [.. Enum.GetValues<FontWeight>().Select(weight => new Font(weight))];

    private readonly ConcurrentDictionary<char, (ushort Glyph, float Advance)> glyphs = new();
    private readonly ConcurrentDictionary<(float Size, bool Italic), SKFont> sizes = new();
    private readonly SKTypeface typeface;

    private Font(FontWeight weight)
    {
        // Each weight needs an embedded resource named exactly after its enum member.
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"{weight}.ttf");
        typeface = SKTypeface.FromStream(stream);
    }

    public static Font Of(FontWeight weight) => Weights[(int)weight];

    /// <summary>The glyph, 0 when the typeface has none, and its advance at size 1.</summary>
    public (ushort Glyph, float Advance) Look(char character) =>
        glyphs.GetOrAdd(character, static (character, font) =>
        {
            var measuring = font.At(MeasuringSize, italic: false);
            var glyph = measuring.GetGlyph(character);
            // An advance of 128 at size 256 is stored as 0.5, which a caller multiplies by its own
            // size.
            return (glyph, measuring.MeasureText([glyph]) / MeasuringSize);
        }, this);

    public SKFont At(float size, bool italic) =>
        sizes.GetOrAdd((size, italic), static (key, typeface) => new SKFont(typeface, key.Size, 1, key.Italic ? -0.2f : 0)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        }, typeface);
}
