/*
 * Splits a row's width between its items in Share, which serves both measuring and arranging, so
 * that the two follow the same rules. Fixed widths come off first, measured ones are squeezed into
 * the rest if they must be, and weighted items divide what remains.
 */
namespace Kelm.Engine;

/// <summary>
/// Lines children up from the left. A child without a height takes the full height; without a width, what it measures,
/// squeezed when the row is too narrow.
/// </summary>
public sealed class RowLayout : Layout
{
    /// <summary>
    /// With FitsContent, makes Layout.Apply measure at infinite width and set X instead of Y.
    /// </summary>
    private protected override bool GrowsSideways => true;

    protected override Vector2 MeasureItems(float width)
    {
        var shares = Share(width);
        var total = new Vector2(Gap * Math.Max(0, Items.Count - 1), 0);
        foreach (var item in Items)
        {
            var itemWidth = WidthOf(item, shares);
            total = new Vector2(total.X + itemWidth, MathF.Max(total.Y, SizeOf(item, itemWidth).Y));
        }

        return total;
    }

    protected override void Arrange(Vector2 room)
    {
        var shares = Share(room.X);
        var x = shares.Spare * Align.X;
        foreach (var item in Items)
        {
            var size = new Vector2(WidthOf(item, shares), item.Size.Y > 0 ? item.Size.Y : room.Y);
            Place(item, new Vector2(x, (room.Y - size.Y) * (1 - Align.Y)), size);
            x += size.X + Gap;
        }
    }

    private static float NaturalWidth(Node item) => SizeOf(item, float.PositiveInfinity).X;

    /// <summary>
    /// At infinite width PerWeight is infinite too, so a weighted item falls back to its own or its
    /// measured width.
    /// </summary>
    private static float WidthOf(Node item, Shares shares) =>
        item.Weight > 0 && float.IsFinite(shares.PerWeight) ? item.Weight * shares.PerWeight
        : item.Size.X > 0 ? item.Size.X
        : NaturalWidth(item) * shares.Squeeze;

    private Shares Share(float width)
    {
        float room = width - Gap * (Items.Count - 1), natural = 0, weights = 0;
        foreach (var item in Items)
        {
            if (item.Weight > 0)
                weights += item.Weight;
            else if (item.Size.X > 0)
                room -= item.Size.X;
            else
                natural += NaturalWidth(item);
        }

        // Two items that measure 300 and 100 in a room of 200 get a squeeze of 0.5, so 150 and 50;
        // fixed widths keep their size.
        var squeeze = natural > room && natural > 0 ? MathF.Max(0, room) / natural : 1;
        var spare = room - natural * squeeze;
        return weights > 0 ? new Shares(MathF.Max(0, spare) / weights, squeeze, 0) : new Shares(0, squeeze, spare);
    }

    private readonly record struct Shares(float PerWeight, float Squeeze, float Spare);
}
