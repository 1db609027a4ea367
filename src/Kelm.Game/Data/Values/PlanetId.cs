namespace Kelm.Game.Data;

/// <summary>A planet's number, from 0 for Earth to 5 for Titan.</summary>
public readonly record struct PlanetId(int Id);
