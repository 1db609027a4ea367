namespace Kelm.Game.Minigames;

public sealed class MiniGameTabParts
{
    public required Label DescriptionText { get; init; }
    public required Label Tries { get; init; }
    public required Label TimeDisplay { get; init; }

    /// <summary>The caption of <see cref="WatchAd"/>.</summary>
    public required Label GetFreeSpins { get; init; }

    public required Button PlayGame { get; init; }
    public required Button WatchAd { get; init; }
    public required Button BuyCoinsButton { get; init; }

    /// <summary>Holds the count-down and the other ways to play; stands in for <see cref="PlayGame"/>.</summary>
    public required Node NoTriesPanel { get; init; }
}
