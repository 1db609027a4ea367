/*
 * Fills the badge popup from the Badge that the caller passes as UserData in the view data. The
 * texts are read once in Setup, so an open window does not follow later progress.
 */
namespace Kelm.Game.Profile;

public sealed class BadgeInfoView : TypedViewWithCloseButton
{
    public required Image BadgeIconImage { get; init; }
    public required Label BadgeNameText { get; init; }
    public required Label ObjectiveText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Node RewardLabel { get; init; }
    public required Label RewardText { get; init; }

    public override ViewType Type => ViewType.BadgeInfoView;
    public override bool IsModal => true;
    public override int ViewDepth => 25;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        // Missing data or another type throws, since there is nothing to show without a badge.
        var badge = data?.UserData as Badge ?? throw new ArgumentException("Badge");
        BadgeIconImage.OverrideSprite = ResourceService.GetSpriteByKey(badge.SpriteId);
        BadgeNameText.Text = badge.Name;
        ObjectiveText.Text = badge.ObjectiveText;
        DescriptionText.Text = badge.Description;
        RewardText.Text = badge.RewardText;
        // RewardType.None gives an empty reward text, and then the whole reward row is hidden.
        RewardLabel.SetActive(badge.RewardText.IsValid());
        CloseButton.SetListener(Close);
    }
}
