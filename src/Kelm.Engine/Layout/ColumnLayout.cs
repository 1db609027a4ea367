/*
 * Measures a column as its widest item by the sum of heights and gaps, then places the items
 * downwards, giving weighted ones a share of the height left over.
 */
namespace Kelm.Engine;

/// <summary>
/// Stacks children from the top. A child without a width takes the full width; without a height, what it measures.
/// </summary>
public sealed class ColumnLayout : Layout
{
    public ColumnLayout() => Align = Anchor.Top;

    protected override Vector2 MeasureItems(float width)
    {
        var total = new Vector2(0, Gap * Math.Max(0, Items.Count - 1));
        foreach (var item in Items)
        {
            var size = SizeOf(item, width);
            total = new Vector2(MathF.Max(total.X, size.X), total.Y + size.Y);
        }

        return total;
    }

    protected override void Arrange(Vector2 room)
    {
        // Unweighted items are paid for first: in a room 1000 high with gaps of 10 and two items
        // of 100, a third, weighted item gets 780.
        float spare = room.Y - Gap * (Items.Count - 1), weights = 0;
        foreach (var item in Items)
        {
            weights += item.Weight;
            spare -= item.Weight > 0 ? 0 : SizeOf(item, room.X).Y;
        }

        // Weighted items take up the spare height, so Align.Y counts only without them.
        var y = weights > 0 ? 0 : spare * (1 - Align.Y);
        foreach (var item in Items)
        {
            var width = item.Size.X > 0 ? item.Size.X : room.X;
            var height = item.Weight > 0 ? MathF.Max(0, spare) * item.Weight / weights : SizeOf(item, room.X).Y;
            Place(item, new Vector2((room.X - width) * Align.X, y), new Vector2(width, height));
            y += height + Gap;
        }
    }
}
