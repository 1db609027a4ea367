/*
 * Looks up a portrait by planet and gender, or null for a planet without one.
 */
namespace Kelm.Game.Data;

public interface IPlayerIconRepository : IRepository
{
    SpritePathData? GetLarge(int planetId, Gender gender);

    SpritePathData? GetSmall(int planetId, Gender gender);
}
