/*
 * Draws the header portrait from the player's level and opens the profile window on a click.
 * ShowLevel runs at start and on each level change, and touches only the level label. The public
 * methods colour the frames and decorations for a given tier and switch decorations and stars by
 * the level manager's details; they are separate calls, not part of ShowLevel. All colours go
 * through Shade, which keeps the tier within the array.
 */
namespace Kelm.Game.Profile;

/// <summary>The header's portrait: it carries the player's level and opens the profile window.</summary>
public sealed class PortraitRenderer : GameBehaviour
{
    /// <summary>
    /// Integer division makes the tier: level 599 gives 0 and level 600 gives 1.
    /// </summary>
    private const int LevelsPerTier = 600;

    // The stars lit for each count, spread evenly about the middle one.
    private static readonly int[][] LitStars = [[], [2], [1, 3], [1, 2, 3], [0, 1, 3, 4], [0, 1, 2, 3, 4]];

    public required Label LevelText { get; init; }
    public required ColorTierShade[] ColorTiers { get; init; }
    public required Image BaseFrame { get; init; }
    public required Button ProfileButton { get; init; }
    /// <summary>
    /// Without a manager, ActivatePortraitItems hides the decorations and leaves the stars alone.
    /// </summary>
    public PlayerLevelManager? LevelingManager { get; init; }
    public PortraitLevelObjects[] LevelObjects { get; init; } = [];
    public Image[] LevelFrames { get; init; } = [];
    public Image[] Stars { get; init; } = [];

    public void ColorizeLevelFrames(int tier)
    {
        foreach (var frame in LevelFrames)
            frame.Color = Shade(tier).StarColor;
    }

    public void ColorizePortraitItems(int tier)
    {
        var shade = Shade(tier);
        // Positions run on across the groups, so a second group continues the colours where the
        // first stopped. Items beyond the last colour share it: with three colours, the fifth item
        // takes the third.
        foreach (var (position, item) in LevelObjects.SelectMany(group => group.Items).Index())
            item.Color = shade.Colors[Math.Min(position, shade.Colors.Length - 1)];
        foreach (var image in Stars.Append(BaseFrame))
            image.Color = shade.StarColor;
    }

    public void ActivatePortraitItems()
    {
        var details = LevelingManager?.PortraitDetails;
        // A MaxElement of 2 shows groups 0 and 1. Comparing with null is false, so missing details
        // hide them all.
        foreach (var (position, group) in LevelObjects.Index())
            Array.ForEach(group.Items, item => item.Node.SetActive(position < details?.MaxElement));
        if (details is null)
            return;
        // A star count outside the table lights none.
        var lit = LitStars.ElementAtOrDefault(details.Stars) ?? [];
        foreach (var (position, star) in Stars.Index())
            star.Node.SetActive(lit.Contains(position));
    }

    protected override void OnStart() => ShowLevel(Player.Level);

    protected override void OnEnable()
    {
        Listen(GameEvents.LevelChanged, (_, level) =>
        {
            Log.Info($"NEW LEVEL => {level}".Colored(ConsoleTextColor.Yellow).Bold());
            ShowLevel(level);
        });
        ProfileButton.OnClick(() => ViewService.ShowDelayed(ViewType.ProfileView, KelmUISettings.ViewShowDelay));
    }

    /// <summary>
    /// Tiers past either end use the nearest shade. ColorTiers needs at least one entry, since an
    /// empty array makes the upper bound -1 and Clamp throws.
    /// </summary>
    private ColorTierShade Shade(int tier) => ColorTiers[Math.Clamp(tier, 0, ColorTiers.Length - 1)];

    private void ShowLevel(int level)
    {
        LevelText.Text = level.ToString();
        LevelText.Color = Shade(level / LevelsPerTier).TextColor;
    }
}

/// <summary>One group of the portrait's decorations.</summary>
public sealed record PortraitLevelObjects(Image[] Items);
