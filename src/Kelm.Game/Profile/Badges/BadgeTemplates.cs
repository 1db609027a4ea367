namespace Kelm.Game.Profile;

public static class BadgeTemplates
{
    /// <summary>The id of every badge that has a tile; the later Tycoon badges share one.</summary>
    public static readonly IReadOnlyList<int> TileIds = [.. Enumerable.Range(0, 14), BadgeTable.LaterTycoonId];

    public static Node Tile(int badgeId)
    {
        var (tile, frame, icon) = TileParts();
        return tile.Named($"badge_{badgeId}").Node
            .With(new BadgeView { BadgeId = badgeId, Frame = frame, IconImage = icon, Button = tile });
    }

    /// <summary>A faded picture, and the gold frame that is shown once it is earned.</summary>
    public static (Button Tile, Node Frame, Image Icon) TileParts()
    {
        var frame = Kit.Panel(Shapes.GoldRow).Fill().Node;
        var icon = Kit.Picture().Tinted(Palette.Mist.WithAlpha(0.4f)).Fill(14);
        return (Buttons.Bare(Kit.Panel(Shapes.Tray, frame, icon)), frame, icon);
    }

    public static Node InfoWindow()
    {
        var card = new BadgeCard();
        var window = Windows.Popup("lbl_badge", card.Items);
        return window.Root.With(new BadgeInfoView
        {
            CloseButton = window.Close,
            BadgeIconImage = card.Icon,
            BadgeNameText = card.Name,
            ObjectiveText = card.Objective,
            DescriptionText = card.Description,
            RewardLabel = card.RewardLabel,
            RewardText = card.Reward,
        });
    }
}
