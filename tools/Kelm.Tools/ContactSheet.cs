/*
 * Lays sprites out in left-to-right rows on a page 1600 pixels wide and writes it as a PNG. Run
 * picks the sprites by folder and name prefix and hands them to Save, which asks Arrange for the
 * boxes before it creates the surface, since the page's height depends on the lowest box.
 */
using SkiaSharp;

namespace Kelm.Tools;

/// <summary>Draws the sprites of a folder side by side with their names, for looking over the art.</summary>
internal static class ContactSheet
{
    private const int Width = 1600;
    private const int Gap = 12;
    private const int Caption = 20;
    private const int NarrowestCell = 120;
    private const float LargestSide = 520;

    /// <summary>Arguments: OUT.png FOLDER [name prefix].</summary>
    public static int Run(string[] args)
    {
        var prefix = args.ElementAtOrDefault(2) ?? "";
        // Too few arguments give an empty list, so a wrong call and a prefix that matches nothing
        // share the message and exit code 2.
        var sprites = args.Length < 2
            ? []
            : Resources.SpritesIn(args[1]).Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (sprites.Count == 0)
        {
            Console.Error.WriteLine("No sprites match. Usage: sheet OUT.png FOLDER [name prefix]");
            return 2;
        }

        Save(sprites, args[0]);
        return 0;
    }

    /// <summary>
    /// Needs at least one sprite, because Max throws on an empty list of cells.
    /// </summary>
    public static void Save(IEnumerable<Sprite> sprites, string file)
    {
        var cells = Arrange(sprites).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)cells.Max(cell => cell.Box.Bottom) + Caption + Gap));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var backing = new SKPaint { Color = new SKColor(0xC4, 0xD8, 0xEA) };
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        foreach (var (sprite, box) in cells)
        {
            // Arrange keeps the proportions, so the widths alone give back its scale for both
            // axes.
            var scale = box.Width / sprite.Size.X;
            canvas.DrawRect(box, backing);
            canvas.DrawPicture(sprite.Picture, SKMatrix.CreateScaleTranslation(scale, scale, box.Left, box.Top));
            canvas.DrawText(sprite.Name, box.Left, box.Bottom + Caption - 6, SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>
    /// Shrinks a sprite until its longer side is 520 and never enlarges one. Three sprites of 1040
    /// by 260 become 520 by 130 at x 12, 544 and 1076; a fourth would start at 1608, so it wraps to
    /// x 12 and y 12 + 130 + 20 + 12 = 174.
    /// </summary>
    private static IEnumerable<(Sprite Sprite, SKRect Box)> Arrange(IEnumerable<Sprite> sprites)
    {
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var sprite in sprites)
        {
            var size = sprite.Size * Math.Min(1, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
            if (x + size.X > Width)
                (x, y, rowHeight) = (Gap, y + rowHeight + Caption + Gap, 0);
            yield return (sprite, SKRect.Create(x, y, size.X, size.Y));
            x += Math.Max(size.X, NarrowestCell) + Gap;
            rowHeight = Math.Max(rowHeight, size.Y);
        }
    }
}
