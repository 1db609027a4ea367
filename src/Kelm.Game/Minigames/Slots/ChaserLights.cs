/*
 * Works out the lights from the elapsed time alone, lighting one bulb in three and counting on
 * across the corners, clockwise from the bottom left.
 */
namespace Kelm.Game.Minigames;

/// <summary>Bulbs along the edge of its node, with a light running round them.</summary>
public sealed class ChaserLights : Graphic
{
    private const float Spacing = 58;

    public float StepsPerSecond { get; init; } = 7;

    protected override void Draw(Painter painter, Rect rect)
    {
        ReadOnlySpan<Vector2> corners = [rect.Min, new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y)];
        // Starts at 0, -1 or -2. From -1 the second bulb is the first to reach 0 and be lit, so
        // the light moves forward.
        var bulb = -(int)Maths.Repeat(Time.Elapsed * StepsPerSecond, 3);
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            // Rounding fits whole bulbs to the side: 728 gives 13 bulbs, 56 apart.
            var count = (int)MathF.Round(Vector2.Distance(from, to) / Spacing);
            // Stops short of the far corner, which the next side draws.
            for (var i = 0; i < count; i++)
            {
                var at = Maths.Lerp(from, to, (float)i / count);
                var isLit = bulb++ % 3 == 0;
                if (isLit)
                    painter.DrawCircle(at, 21, Color.WithAlpha(0.45f));
                painter.DrawCircle(at, 12, Palette.Ink);
                painter.DrawCircle(at, 9, isLit ? Color : Tone.Cash.Lip);
            }
        }
    }
}
