namespace Kelm.Game.Economy;

/// <summary>What the rows of the planets screen share.</summary>
public interface IPlanetViewContext
{
    IReadOnlyList<PlanetView> PlanetViews { get; }

    /// <summary>For the names of opened planets.</summary>
    Color SelectedColorGradient { get; }

    Color NotSelectedColorGradient { get; }
    Sprite? StartOpeningSprite { get; }

    /// <summary>The fuelled rocket on the launch button.</summary>
    Sprite? EndOpenedSprite { get; }
}
