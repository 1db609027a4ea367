/*
 * Reads a plain drawing from an SVG file. ReadFrame looks no further than the root's viewBox, so a
 * size is known without parsing the picture; Draw reads the file again, recolours its text and
 * passes the parsed tree to SvgDrawing.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Kelm.Engine;

internal sealed class SvgSource(string file, Recoloring look) : ISpriteSource
{
    public SKRect ReadFrame()
    {
        // CloseInput makes the reader close the file stream when it is disposed.
        using var reader = XmlReader.Create(File.OpenRead(file), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        return SvgValues.Numbers(reader.GetAttribute("viewBox") ?? "") is [var left, var top, var width, var height]
            ? SKRect.Create(left, top, width, height)
            : throw new InvalidDataException($"{file} has no viewBox.");
    }

    public IReadOnlyList<SpritePart> ReadParts() => [];

    public void Draw(SKCanvas canvas, Sprite sprite)
    {
        // Moves the viewBox corner to (0, 0): "-8 -8 16 16" shifts by (8, 8).
        canvas.Translate(sprite.Origin.X, sprite.Origin.Y);
        try
        {
            SvgDrawing.Draw(XElement.Parse(look.Apply(File.ReadAllText(file))), canvas);
        }
        catch (Exception problem) when (problem is FormatException or XmlException)
        {
            throw new InvalidDataException($"{file} cannot be drawn. {problem.Message}", problem);
        }
    }
}
