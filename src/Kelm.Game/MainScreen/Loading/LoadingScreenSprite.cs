/*
 * Pairs a planet's id with its picture, which may be null.
 */
namespace Kelm.Game.MainScreen;

public sealed record LoadingScreenSprite(int PlanetId, Sprite? LoadingSprite);
