/*
 * Paints the backdrop afresh from the camera's height on each Draw and keeps no scroll state of
 * its own. The height is turned into canvas units, and stars, planets and lane dashes each move by
 * a different share of it.
 */
namespace Kelm.Game.Minigames;

/// <summary>Stars, planets and the lane markings, which slide by as the camera climbs: the farther, the slower.</summary>
public sealed class SpaceScenery : Graphic
{
    private const int Stars = 70;
    private const float PlanetGap = 1500;
    private const float DashGap = 180;

    public required Node Camera { get; init; }
    public required IReadOnlyList<Sprite?> Planets { get; init; }

    protected override void Draw(Painter painter, Rect rect)
    {
        var climbed = Camera.Position.Y * RunnerTemplate.Zoom;
        DrawStars(painter, rect, climbed);
        DrawPlanets(painter, climbed * 0.16f);

        var lane = PlayerMotor.LaneX * RunnerTemplate.Zoom;
        painter.DrawShape(Shape.Solid, Rect.Around(default, new Vector2(190, rect.Height)), Color.WithAlpha(0.06f));
        // Starts up to one gap below the rect, so that a dash leaving at the bottom is still
        // drawn; at climbed 200 the shift is 20.
        for (var y = rect.Min.Y - Maths.Repeat(climbed, DashGap); y < rect.Max.Y; y += DashGap)
        {
            painter.DrawLine(new Vector2(-lane, y), new Vector2(-lane, y + 70), 8, Color.WithAlpha(0.2f));
            painter.DrawLine(new Vector2(lane, y), new Vector2(lane, y + 70), 8, Color.WithAlpha(0.2f));
        }
    }

    // Scatters evenly without drawing on the game's random numbers.
    private static float Scatter(int index, float stride) => Maths.Repeat(index * index * stride, 1);

    private void DrawStars(Painter painter, Rect rect, float climbed)
    {
        for (var i = 0; i < Stars; i++)
        {
            // Runs from 0.08 to just under 0.48 and sets speed, length, width and brightness
            // together.
            var nearness = 0.08f + 0.4f * i / Stars;
            // Wraps over the height, so a star that leaves at the bottom comes back at the top.
            var y = Maths.Repeat(Scatter(i, 0.7549f) * rect.Height - climbed * nearness, rect.Height);
            var at = rect.Min + new Vector2(Scatter(i, 0.5698f) * rect.Width, y);
            painter.DrawLine(
                at, at + new Vector2(0, 90 * nearness * nearness), 3 + 7 * nearness, Color.WithAlpha(0.3f + nearness));
        }
    }

    private void DrawPlanets(Painter painter, float climbed)
    {
        // Two planets are enough at a time. At climbed 3200 first is 2, and planets 2 and 3 stand
        // at -100 and 1400.
        var first = Math.Max(0, (int)(climbed / PlanetGap));
        for (var i = first; i <= first + 1; i++)
        {
            var at = new Vector2(i % 2 == 0 ? 290 : -290, i * PlanetGap - climbed + 100);
            if (Planets[i % Planets.Count] is { } planet)
                painter.DrawSprite(planet, Rect.Around(at, new Vector2(300)), Palette.Mist.WithAlpha(0.6f));
        }
    }
}
