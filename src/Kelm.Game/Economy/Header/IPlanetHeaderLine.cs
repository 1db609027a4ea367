namespace Kelm.Game.Economy;

/// <summary>A row of slots: the last planet at index 0, the current one at 1, and the next three.</summary>
public interface IPlanetHeaderLine
{
    int MinActiveIndex { get; }
    int MaxActiveIndex { get; }
    bool IsMoveRightAllowed { get; }

    PlanetImagePositionSize? GetPlanetImagePositionSize(int planetId, int index);
    bool IsActiveIndex(int index);
    int GetIndexForPlanet(int planetId);
}
