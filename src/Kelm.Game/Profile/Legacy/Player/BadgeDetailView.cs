/*
 * Fills a badge panel from a clicked tile and its badge record, then reveals it. Hiding only
 * deactivates the node, so the same panel can be filled again for another tile.
 */
namespace Kelm.Game.Profile;

public sealed class BadgeDetailView : Component
{
    public required Image Icon { get; init; }
    public required Label Name { get; init; }
    public required Label Objective { get; init; }
    public required Label Details { get; init; }
    public required Label RewardText { get; init; }
    public required Node RewardLabel { get; init; }

    public void Show(BadgeReference reference, Badge badge)
    {
        Icon.Sprite = reference.Sprite;
        Name.Text = badge.Name;
        Objective.Text = badge.ObjectiveText;
        Details.Text = badge.Description;
        RewardText.Text = badge.RewardText;
        // The reward caption shows only with a valid reward text.
        RewardLabel.SetActive(badge.RewardText.IsValid());
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);
}
