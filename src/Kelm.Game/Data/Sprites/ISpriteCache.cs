namespace Kelm.Game.Data;

/// <summary>Hands out pictures by address. A missing one is logged and answered with <see cref="FallbackSprite"/>.</summary>
public interface ISpriteCache
{
    Sprite GetSprite(SpritePathData pathData);

    Sprite GetSprite(string container, string name);

    Sprite FallbackSprite { get; }

    void RemovePlanetContainersExcept(int planetId);
}
