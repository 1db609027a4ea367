/*
 * Builds the older profile page as a node tree and wires its controls to the components that run
 * it. Build creates the ProfilePageUI first, then the window around its controls, and returns a
 * group holding the window and one badge panel. The helpers make the full-length figure, the badge
 * tiles and that panel. The tiles share the panel, so it has to exist before them.
 */
namespace Kelm.Game.Profile;

/// <summary>The older profile page, with its badge tiles and a shelf of status goods.</summary>
public static class ProfilePageTemplate
{
    /// <summary>
    /// Sets both the grid's columns and the badge ids, which run from 0 to 4.
    /// </summary>
    private const int BadgesShown = 5;

    public static Node Build()
    {
        var counters = Kit.Column().Spaced(8);
        var (male, female) = PlayerTemplates.GenderToggles();
        // The controls made here are placed in the window further down, so the component and the
        // layout hold the same objects. ConsoleButton is null unless the settings mark a
        // developer, and the row then receives that null.
        var page = new ProfilePageUI
        {
            MaleAvatar = Kit.Sprite("earth/player_male"),
            FemaleAvatar = Kit.Sprite("earth/player_female"),
            MaleToggle = male,
            FemaleToggle = female,
            ProfileImage = Kit.Picture(),
            AchiUnlocked = StatsTemplate.AddRow(counters, "misc/trophy", "stats_achievements"),
            RewardsUnlockedText = StatsTemplate.AddRow(counters, "misc/gift", "stats_rewards"),
            GamesWon = StatsTemplate.AddRow(counters, "misc/games", "stats_slot_wins"),
            StatsButton = Buttons.Text("lbl_statistics", Tone.Neutral, "misc/stats"),
            ConsoleButton = PlatformServices.Current.Settings.Developer ? Buttons.Round(Tone.Neutral, "misc/settings") : null,
        };
        male.Changed += page.SetMale;
        female.Changed += page.SetFemale;

        // Made before the grid, because each tile takes the panel when it is built.
        var detail = BadgeDetail();
        var shelf = Kit.ScrollList();
        var window = Windows.Sheet("lbl_profile",
            Kit.Row(
                Kit.Portrait(page.ProfileImage, 232, Palette.Sky),
                Kit.Column(Buttons.TabBar(male, female), page.StatsButton).Grow(),
                Figure().Width(128),
                page.ConsoleButton).Height(232),
            counters,
            Kit.Grid(BadgesShown, 168, [.. Enumerable.Range(0, BadgesShown).Select(id => BadgeTile(id, detail))]),
            shelf.Grow().With(new ProductCategoryView
            {
                ProductType = ProductType.Transport,
                ProductViewPrefab = new Template("Good", GoodsTemplate.Tile),
                Layout = shelf.Content,
            }));
        window.Close.Clicked += page.Close;
        // The page component sits on the window's root, whose parent is this group.
        // ProfilePageUI.Close deactivates the parent, so closing the page takes the badge panel
        // with it.
        return Kit.Group(window.Root.With(page), detail).Fill();
    }

    /// <summary>
    /// The picture is handed to its own switcher, which picks the sprite later; none is set here.
    /// </summary>
    private static Image Figure()
    {
        var figure = Kit.Picture();
        return figure.With(new GenderImageSwitcher
        {
            MSprite = Kit.Sprite("earth/player_male_full"),
            FSprite = Kit.Sprite("earth/player_female_full"),
            Image = figure,
        });
    }

    /// <summary>
    /// The id selects both the badge record and the picture: id 3 loads badges/badge_3 and names
    /// the node badge_3.
    /// </summary>
    private static Node BadgeTile(int id, BadgeDetailView detail)
    {
        var (tile, frame, icon) = BadgeTemplates.TileParts();
        var reference = new BadgeReference
        {
            BadgeId = id,
            Sprite = Kit.Sprite($"badges/badge_{id}"),
            Icon = icon,
            EarnedBorder = frame,
            DetailView = detail,
        };
        tile.Clicked += reference.Click;
        return tile.Named($"badge_{id}").Node.With(reference);
    }

    /// <summary>
    /// The root starts inactive, so the panel stays hidden until BadgeDetailView.Show activates it,
    /// and its close button only hides it again.
    /// </summary>
    private static BadgeDetailView BadgeDetail()
    {
        var card = new BadgeCard();
        var window = Windows.Popup("lbl_badge", card.Items);
        var detail = window.Root.Inactive().Attach(new BadgeDetailView
        {
            Icon = card.Icon,
            Name = card.Name,
            Objective = card.Objective,
            Details = card.Description,
            RewardText = card.Reward,
            RewardLabel = card.RewardLabel,
        });
        window.Close.Clicked += detail.Hide;
        return detail;
    }
}
