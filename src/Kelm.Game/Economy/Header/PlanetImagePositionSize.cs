namespace Kelm.Game.Economy;

/// <summary>A slot of the planet strip.</summary>
public sealed record PlanetImagePositionSize(Vector2 Position, Vector2 Size, int Index);
