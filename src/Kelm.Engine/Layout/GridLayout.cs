namespace Kelm.Engine;

/// <summary>Fills rows of equal cells from the top left; the cells share the width.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }
    public required float CellHeight { get; init; }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow { get; set; }

    protected override Vector2 MeasureItems(float width)
    {
        var rows = (Items.Count + Columns - 1) / Columns;
        return new Vector2(float.IsFinite(width) ? width : 0, MathF.Max(0, rows * (CellHeight + Gap) - Gap));
    }

    protected override void Arrange(Vector2 room)
    {
        var cell = new Vector2((room.X - Gap * (Columns - 1)) / Columns, CellHeight);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var missing = CentersLastRow ? Math.Max(0, (row + 1) * Columns - Items.Count) : 0;
            Place(Items[i], new Vector2(column + missing / 2f, row) * (cell + new Vector2(Gap)), cell);
        }
    }
}
