namespace Kelm.Game.MainScreen;

/// <summary>A tile's picture: the moving one for the current planet where there is one, else a still.</summary>
public sealed class TilePicture
{
    public required Image StaticGeneratorImage { get; init; }
    public required IReadOnlyList<AnimatedGeneratorObject> AnimatedObjects { get; init; }
    public required Sprite? EnhancedIconSprite { get; init; }

    public void Show(GeneratorInfo generator)
    {
        var animated = AnimatedObjects.FirstOrDefault(each => each.PlanetId == WorldArt.CurrentPlanet);
        foreach (var each in AnimatedObjects)
            each.AnimatedObject.SetActive(each == animated);
        StaticGeneratorImage.Node.SetActive(animated is null);
        StaticGeneratorImage.OverrideSprite = WorldArt.Icon(generator.GeneratorId) ?? StaticGeneratorImage.OverrideSprite;
    }
}

/// <summary>The moving picture of a generator on one planet.</summary>
public sealed record AnimatedGeneratorObject(int PlanetId, Node AnimatedObject);
