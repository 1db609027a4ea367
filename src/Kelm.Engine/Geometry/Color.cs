/*
 * Keeps a colour as four floats that arithmetic may carry outside 0 to 1; they are clamped and
 * rounded to bytes on the way to Skia.
 */
using System.Globalization;
using SkiaSharp;

namespace Kelm.Engine;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Bits above the low 24 are dropped, so an ARGB value also works, and alpha comes out as 1.
    /// </summary>
    public static Color FromRgb(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or a web colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (text is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
        {
            // With eight digits the last two are alpha: "#ff000080" gives red from the upper 24
            // bits and 128 / 255, about 0.5, as alpha.
            color = digits.Length == 6 ? FromRgb(value) : FromRgb(value >> 8).WithAlpha((value & 255) / 255f);
            return true;
        }

        var known = Enum.TryParse(text is "grey" ? "gray" : text, ignoreCase: true, out System.Drawing.KnownColor name);
        color = known ? FromRgb((uint)System.Drawing.Color.FromKnownColor(name).ToArgb()) : default;
        return known;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia(float alpha = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * alpha));

    /// <summary>
    /// The added half rounds to the nearest byte: 0.5 gives 128, where the cast alone would cut
    /// 127.5 to 127.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
