/*
 * Draws a day's box, texts and markers from its Status. DailyBonusManager sets Status and never
 * asks for a redraw, because Draw runs on enabling and again on each fixed update. Look changes
 * made elsewhere to the same widgets are therefore soon overwritten.
 */
namespace Kelm.Game.Store;

/// <summary>One day of the seven-day streak.</summary>
public sealed class DailyBonusItem : Component
{
    private string? countText;

    /// <summary>
    /// Starts as Claimed, the enum's zero value, until DailyBonusManager first assigns it.
    /// </summary>
    public DailyBonusStatus Status { get; set; }
    public required string DayName { get; init; }

    /// <summary>The picture of the day's box.</summary>
    public required Sprite? ButtonBG { get; init; }
    public required Sprite? OpenedBox { get; init; }
    public int RewardCount { get; init; } = 3;
    public required Label DayTitle { get; init; }
    public required Label StatusText { get; init; }
    public required Label NoItemsLabel { get; init; }
    public required Image ButtonImage { get; init; }
    public required Image DayBG { get; init; }
    public required Node Claimed { get; init; }

    /// <summary>Lights up the day that can be claimed.</summary>
    public Node? Today { get; init; }
    public required Color ClaimedColor { get; init; }
    public required Color AvailableColor { get; init; }
    public required Color FutureColor { get; init; }
    /// <summary>
    /// Alpha for a day not yet reached: 0.25 draws its title and box at a quarter strength.
    /// </summary>
    public float OpacityForFuture { get; init; } = 0.25f;

    protected override void OnEnable() => Draw();

    protected override void OnFixedUpdate() => Draw();

    private void Draw()
    {
        DayTitle.Text = DayName;
        ButtonImage.Sprite = ButtonBG;
        // Built once and kept, since Draw runs constantly and RewardCount cannot change after
        // construction. A count of 1 gives "1 Item", 3 gives "3 Items".
        NoItemsLabel.Text = countText ??= RewardCount == 1 ? $"{RewardCount} Item" : $"{RewardCount} Items";
        (StatusText.Text, StatusText.Color) = Status switch
        {
            DailyBonusStatus.Future => ("Future", FutureColor),
            DailyBonusStatus.Available => ("Claim today", AvailableColor),
            _ => ("Claimed", ClaimedColor),
        };
        var alpha = Status == DailyBonusStatus.Future ? OpacityForFuture : 1;
        DayTitle.Color = DayTitle.Color.WithAlpha(alpha);
        // Sets white and not just the alpha, so any tint on these images is lost.
        ButtonImage.Color = DayBG.Color = Color.White.WithAlpha(alpha);
        // Today is optional, whereas Claimed must be present.
        Today?.SetActive(Status == DailyBonusStatus.Available);
        Claimed.SetActive(Status == DailyBonusStatus.Claimed);
    }
}

/// <summary>
/// Claimed is zero and so the default of an item whose status was never set.
/// </summary>
public enum DailyBonusStatus
{
    Claimed = 0,
    Available = 1,
    Future = 2,
}
