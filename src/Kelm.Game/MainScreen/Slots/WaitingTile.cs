/*
 * Holds the generator a waiting tile stands for and the steps its subclasses share. Their Setup
 * calls Bind first, since ShowIcon and their event handlers rely on Generator, which is null until
 * then.
 */
namespace Kelm.Game.MainScreen;

/// <summary>What the tiles of a generator that is not owned yet have in common.</summary>
public abstract class WaitingTile : GameBehaviour
{
    public required Label GeneratorNameText { get; init; }

    protected GeneratorInfo? Generator { get; private set; }

    protected GeneratorInfo Bind(int generatorId)
    {
        Generator = GenerationService.GetGetenerator(generatorId);
        ViewService.Utils.ApplyGeneratorName(GeneratorNameText, Generator);
        return Generator;
    }

    protected void ShowIcon(Image image, Func<GeneratorPlanetIconData, string> keyOf)
    {
        if (Generator?.LocalData.GetIconData(WorldArt.CurrentPlanet) is not { } icons)
            return;

        // An empty icon_id hides the image whichever key keyOf would pick.
        if (string.IsNullOrEmpty(icons.icon_id))
        {
            image.MakeTransparent();
            return;
        }

        image.OverrideSprite = ResourceService.GetSpriteByKey(keyOf(icons));
        // The fallback sprite in place means that the key had no sprite of its own.
        if (image.OverrideSprite == ResourceService.Sprites.FallbackSprite)
            Log.Error($"Not found generator {Generator.GeneratorId} icon for planet => {WorldArt.CurrentPlanet}");
    }
}
