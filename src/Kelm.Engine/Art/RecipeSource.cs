/*
 * Composes a sprite from a recipe: each layer becomes a SpritePart whose sprite comes from the
 * library, which may in turn be built from another recipe. The layer's own colour changes are put
 * inside those in look, so they apply first. Draw replays the parts' recorded pictures, each at
 * its pose for time 0.
 */
using SkiaSharp;

namespace Kelm.Engine;

internal sealed class RecipeSource(SpriteLibrary library, Recipe recipe, Recoloring look) : ISpriteSource
{
    public SKRect ReadFrame()
    {
        if (recipe.Frame is [var left, var top, var width, var height])
            return SKRect.Create(left, top, width, height);
        // Without four frame numbers, the first layer's frame is used: an origin of (8, 8) and a
        // size of 16 by 16 give -8 to 8 both ways.
        var first = SpriteOf(recipe.Layers[0]);
        return SKRect.Create(-first.Origin.X, -first.Origin.Y, first.Size.X, first.Size.Y);
    }

    public IReadOnlyList<SpritePart> ReadParts() => [.. recipe.Layers.Select(PartOf)];

    public void Draw(SKCanvas canvas, Sprite sprite)
    {
        foreach (var part in sprite.Parts)
        {
            var (at, scale, rotation) = part.PoseAt(0);
            canvas.Save();
            canvas.Translate(sprite.Origin.X + at.X, sprite.Origin.Y + at.Y);
            canvas.RotateDegrees(rotation);
            canvas.Scale(scale.X, scale.Y);
            // Puts the part's own origin on the point that it turns and scales around.
            canvas.DrawPicture(part.Sprite.Picture, -part.Sprite.Origin.X, -part.Sprite.Origin.Y);
            canvas.Restore();
        }
    }

    private SpritePart PartOf(RecipeLayer layer) => new(
        SpriteOf(layer),
        layer.At is null ? Vector2.Zero : new Vector2(layer.At),
        new Vector2(layer.Flip ? -layer.Scale : layer.Scale, layer.Scale),
        layer.Rotate,
        layer.Motion);

    private Sprite SpriteOf(RecipeLayer layer) => library.Find(layer.Sprite, look.Around(layer))
        ?? throw new InvalidDataException($"A recipe uses the missing sprite \"{layer.Sprite}\".");
}
