/*
 * Builds the round player portrait as one bare button: a picture inside a ring, a level plate at
 * the bottom right and an alert dot that starts hidden. The same nodes are then handed to the
 * components on the button's node, which fill them at run time.
 */
namespace Kelm.Game.Profile;

public static class PortraitTemplate
{
    private const float Side = 176;

    /// <summary>
    /// One array shared by each portrait built. The two later tiers darken their last colour by
    /// mixing it halfway towards ink.
    /// </summary>
    private static readonly ColorTierShade[] Tiers =
    [
        new("Gold", [Palette.Gold], Palette.Gold, Palette.Ink),
        new("Sapphire", [Tone.Neutral.Face], Tone.Neutral.Face, Color.Lerp(Tone.Neutral.Lip, Palette.Ink, 0.5f)),
        new("Amethyst", [Tone.Coins.Face], Tone.Coins.Face, Color.Lerp(Tone.Coins.Lip, Palette.Ink, 0.5f)),
    ];

    /// <summary>The player's round portrait with the level and the alert, 176 units square.</summary>
    public static Node Build()
    {
        var avatar = Kit.Picture();
        var level = Kit.Label(Fonts.Subheading);
        var plate = Kit.Panel(Shapes.Disc(Palette.Gold), level.Fill(new Insets(6, 0)));
        var alert = Kit.AlertDot().CenteredAt(Anchor.TopRight, -24, -28).Inactive();
        // The picture is 160 units wide, 16 less than the button.
        var button = Buttons.Bare(Kit.Group(
            Kit.Portrait(avatar, Side - 16, Palette.Sky), plate.At(Anchor.BottomRight).Sized(88, 60), alert).Sized(Side));
        return button.Named("Portrait").Node.With(
            new TutorialPositionObject("profile"),
            new PlayerIconView { PlayerIconImage = avatar },
            new PlayerPortrait { Alert = alert },
            new PortraitRenderer { LevelText = level, ColorTiers = Tiers, BaseFrame = plate, ProfileButton = button });
    }
}
