/*
 * Keys the portrait rows by planet id and leaves the choice by gender to PlayerIconData; a null
 * from Find passes through.
 */
namespace Kelm.Game.Data;

public sealed class PlayerIconRepository()
    : KeyedRepository<PlayerIconJsonData, PlayerIconData>(row => new(row), icons => icons.PlanetId), IPlayerIconRepository
{
    public SpritePathData? GetLarge(int planetId, Gender gender) => Find(planetId)?.GetLarge(gender);

    public SpritePathData? GetSmall(int planetId, Gender gender) => Find(planetId)?.GetSmall(gender);
}
