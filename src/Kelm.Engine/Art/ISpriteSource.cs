using SkiaSharp;

namespace Kelm.Engine;

internal interface ISpriteSource
{
    SKRect ReadFrame();

    IReadOnlyList<SpritePart> ReadParts();

    /// <summary>Draws the sprite with the top left of its frame at (0, 0).</summary>
    void Draw(SKCanvas canvas, Sprite sprite);
}
