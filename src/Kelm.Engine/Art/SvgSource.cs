/*
 * Draws a sprite from an SVG file: ReadFrame reads the root element's viewBox alone, while Draw
 * recolours the file's text, parses it and paints it stretched to the sprite's size. No picture is
 * kept, so each call opens the file again.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Kelm.Engine;

internal sealed class SvgSource(string file, Recolouring look) : ISpriteSource
{
    // The parser keeps static caches that are not safe to fill from two threads.
    private static readonly Lock parser = new();

    public SKRect ReadFrame()
    {
        using var reader = XmlReader.Create(File.OpenRead(file), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        // Four numbers parted by spaces or commas: left, top, width and height. Fewer than four
        // fail at the indexing below.
        var box = (reader.GetAttribute("viewBox") ?? throw new InvalidDataException($"{file} has no viewBox."))
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return SKRect.Create(box[0], box[1], box[2], box[3]);
    }

    public IReadOnlyList<SpritePart> ReadParts() => [];

    public void Draw(SKCanvas canvas, Sprite sprite)
    {
        var text = look.Apply(File.ReadAllText(file));
        lock (parser)
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(text) ?? throw new InvalidDataException($"{file} is not a picture.");
            canvas.Scale(sprite.Size.X / picture.CullRect.Width, sprite.Size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }
}
