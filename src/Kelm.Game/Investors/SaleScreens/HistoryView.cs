/*
 * Fills a scroll list with the sales passed in as view data, or shows a fallback when there are
 * none.
 */
namespace Kelm.Game.Investors;

/// <summary>Every sale so far, oldest first.</summary>
public sealed class HistoryView : TypedViewWithCloseButton
{
    private readonly KelmItemList<HistoryEntry, HistoryEntryView> rows = new();

    public required Template RowTemplate { get; init; }
    public required Node Layout { get; init; }
    public required Node FallbackView { get; init; }

    public override ViewType Type => ViewType.HistoryView;
    public override bool IsModal => true;
    public override int ViewDepth => 15;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        // Missing data, or data of another type, counts as an empty history and brings up the
        // fallback.
        var history = data?.UserData as List<HistoryEntry> ?? [];
        FallbackView.SetActive(history.Count == 0);
        // Has to run before Fill, which relies on the template, the parent node and the row setup
        // given here.
        rows.Setup(RowTemplate, Layout, (entry, row) => row.Setup(entry), IsSameSale);
        rows.Fill(history);
        CloseButton.SetListener(Close);
    }

    private static bool IsSameSale(HistoryEntry a, HistoryEntry b) => a.PlanetId == b.PlanetId && a.Interval == b.Interval;
}
