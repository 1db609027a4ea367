/*
 * Creates the icon, labels and reward row of a badge popup once, so that the window can lay out
 * Items while its view fills the same objects.
 */
namespace Kelm.Game.Profile;

/// <summary>The parts that describe one badge in a popup.</summary>
public sealed class BadgeCard
{
    public BadgeCard() =>
        RewardLabel = Kit.Row(Kit.Text("lbl_badge_reward", Fonts.Amount), Reward).On(Shapes.Well).Height(96).Node;

    public Image Icon { get; } = Kit.Icon(null, 300);
    public Label Name { get; } = Kit.Label(Fonts.Display);
    public Label Description { get; } = Kit.Body();
    public Label Objective { get; } = Kit.Label(Fonts.Subheading.In(Tone.Neutral.Lip)).Wrapping();
    public Label Reward { get; } = Kit.Label(Fonts.Amount.In(Palette.Gold));
    public Node RewardLabel { get; }

    /// <summary>
    /// Each read wraps the one Icon in a new group, so read this once per card.
    /// </summary>
    public INodeHolder?[] Items => [Kit.Group(Kit.Glow(420), Icon).Height(320), Name, Description, Objective, RewardLabel];
}
