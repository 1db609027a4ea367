/*
 * Builds the profile window's player parts and attaches the components that drive them. Block
 * makes the header strip for BasePlayerView, and Office makes the tab with the large avatar,
 * statistics button and badge grid for PlayerView. The gender toggles and the sparkles are
 * separate methods so that other templates can use them as well. Pictures and texts are left empty
 * here and filled by the components once enabled.
 */
namespace Kelm.Game.Profile;

public static class PlayerTemplates
{
    /// <summary>The dark strip with the avatar, level, status and gender.</summary>
    public static Node Block()
    {
        var avatar = Kit.Picture();
        var statusName = Kit.Label(Fonts.Amount).Left();
        var level = Kit.Label(Fonts.AmountSmall).Left();
        var status = Kit.Label(Fonts.AmountSmall).Right();
        var bar = Kit.Bar(Tone.Coins).Height(40);
        // Starts empty, so the first FillBar sweeps up from zero to the player's progress.
        bar.Fill.FillAmount = 0;
        // The shader controller works on the bar's own fill image; BasePlayerView turns its effect
        // on.
        var shine = bar.Fill.Node.Attach(new StatusProgressShaderController { Image = bar.Fill, Speed = 0.5f });
        // Starts inactive and plays on enable, so activating the node is enough for BasePlayerView
        // to start the stars.
        var sparkles = new Node("Sparkles").CenteredAt(Anchor.Center, -20, -48).Floating().Inactive().With(Sparkles());
        var (male, female) = GenderToggles();

        var block = Kit.Row(
            Kit.Portrait(avatar, 144, Palette.Sky),
            Kit.Column(statusName.Height(54), Kit.Row(level.Grow(), status.Grow()).Height(44), bar)
                .Spaced(0).Aligned(Anchor.Center).Grow(),
            Kit.Column(male.Grow(), female.Grow()).Spaced(0).On(Shapes.Tray).Width(196),
            sparkles);
        // Receives the very controls laid out above; a control replaced in the layout must be
        // replaced here too.
        return block.Spaced(20).Padded(Kit.Gap).On(Shapes.DarkCard).Node.With(new BasePlayerView
        {
            LevelText = level,
            MaleToggle = male,
            FemaleToggle = female,
            PlayerIconImage = avatar,
            StatusNameText = statusName,
            ExpProgressImage = bar.Fill,
            StatusText = status,
            ProgressParticles = sparkles,
            ProgressShaderController = shine,
        });
    }

    public static Node Office()
    {
        var avatar = Kit.Picture();
        var stats = Buttons.Text("lbl_statistics", Tone.Neutral, "misc/stats").With(new TutorialLocableSelectable("stats"));
        // The query is lazy, and the spread into the grid below runs it once, so one set of tiles
        // is made.
        var badges = BadgeTemplates.TileIds.Select(id => BadgeTemplates.Tile(id).With(new TutorialLocableSelectable("badge")));
        return Kit.Column(
            Kit.Framed(
                Kit.Picture("profile/office").Fill(),
                avatar.At(Anchor.BottomLeft, 170, -150).Sized(300, 560),
                stats.At(Anchor.BottomRight, -20, 20).Width(340)).Height(424),
            Kit.Text("lbl_badges", Fonts.Heading).Height(56),
            Kit.Grid(5, 186, [.. badges])).Node.With(new PlayerView { PlayerIconImage = avatar, StatsButton = stats });
    }

    public static (Toggle Male, Toggle Female) GenderToggles()
    {
        // Each call makes its own group, which ties its two toggles together and keeps them apart
        // from other pairs.
        var group = new ToggleGroup();
        return (Choice("lbl_male"), Choice("lbl_female"));

        Toggle Choice(string key)
        {
            // Both toggles carry the same tutorial key.
            var toggle = Buttons.Tab(key).With(new TutorialLocableSelectable("gender"));
            toggle.Group = group;
            return toggle;
        }
    }

    /// <summary>The stars of status: on the bar while it fills, and flying to it from a good.</summary>
    public static Particles Sparkles() => new()
    {
        Sprite = Kit.Sprite("misc/sparkle"),
        PlayOnEnable = true,
        Rate = 24,
        Size = (28, 52),
        Speed = (60, 220),
        Spin = 240,
    };
}
