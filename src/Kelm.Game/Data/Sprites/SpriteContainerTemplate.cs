/*
 * Pairs container names with template paths, in the form that SpriteContainerManager.Setup takes,
 * and builds nodes that carry a SpriteContainer.
 */
namespace Kelm.Game.Data;

public static class SpriteContainerTemplate
{
    /// <summary>The template path of each container.</summary>
    public static IReadOnlyDictionary<string, string> Paths { get; } = new Dictionary<string, string>
    {
        ["badges"] = "Prefabs/SpriteContainers/Badges",
        ["misc"] = "Prefabs/SpriteContainers/Misc",
        ["planets"] = "Prefabs/SpriteContainers/Planets",
        ["earth"] = "Prefabs/SpriteContainers/Earth",
        ["moon"] = "Prefabs/SpriteContainers/Moon",
        ["mars"] = "Prefabs/SpriteContainers/Mars",
        ["belt"] = "Prefabs/SpriteContainers/Belt",
        ["europe"] = "Prefabs/SpriteContainers/Europe",
        ["titan"] = "Prefabs/SpriteContainers/Titan",
    };

    /// <summary>
    /// One name serves as node name, as art folder and as the key under which
    /// SpriteContainerManager files the container.
    /// </summary>
    public static Node Build(string container) => new Node(container).With(new SpriteContainer { ContainerName = container });
}
