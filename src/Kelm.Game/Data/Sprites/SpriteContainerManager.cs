/*
 * Resolves a container and a picture name to a sprite. GetSprite asks GetContainer, which returns
 * a container it already holds or instantiates its template under Parent and remembers it. A miss
 * at either stage is logged and answered with FallbackSprite. Setup must come first: without its
 * path map no container can be created, and even the fallback throws.
 */
namespace Kelm.Game.Data;

/// <summary>Creates each sprite container on first use and lets go of those of other planets.</summary>
public sealed class SpriteContainerManager : ISpriteCache
{
    /// <summary>The art folder of each planet, by id.</summary>
    public static readonly IReadOnlyList<string> PlanetContainers = ["earth", "moon", "mars", "belt", "europe", "titan"];

    private Dictionary<string, string> containerPathMap = [];

    public Dictionary<string, SpriteContainer> Containers { get; } = [];

    public Node? Parent { get; private set; }

    public Sprite FallbackSprite =>
        GetContainer("misc")?.GetSprite("transparent") ?? throw new FileNotFoundException("missing sprite => misc/transparent");

    public void Setup(Node parent, IReadOnlyDictionary<string, string> containerMap)
    {
        Parent = parent;
        // A copy, so that later changes to the caller's map have no effect here.
        containerPathMap = new(containerMap);
    }

    public Sprite GetSprite(SpritePathData pathData) => GetSprite(pathData.container ?? "", pathData.name ?? "");

    public Sprite GetSprite(string container, string name)
    {
        var holder = GetContainer(container);
        if (holder?.GetSprite(name) is { } sprite)
            return sprite;
        Log.Error(holder is null
            ? $"container {container} not founde with sprite name {name}"
            : $"Not found sprite {name} in container {container}");
        return FallbackSprite;
    }

    public void RemovePlanetContainersExcept(int planetId)
    {
        for (var id = 0; id < PlanetContainers.Count; id++)
        {
            // Only containers already created are found and destroyed. With planetId 2, "mars"
            // stays and the other five go; "misc", "planets" and "badges" are not in the list and
            // stay too. An id outside 0 to 5 spares no planet. A removed container is built anew
            // when next asked for.
            if (id != planetId && Containers.Remove(PlanetContainers[id], out var container))
                container.Node.Destroy();
        }
    }

    private SpriteContainer? GetContainer(string name)
    {
        if (Containers.TryGetValue(name, out var container))
            return container;
        if (!containerPathMap.TryGetValue(name, out var path) || Resources.LoadTemplate(path) is not { } template)
            return null;
        container = template.Instantiate(Parent).Require<SpriteContainer>();
        // Filed under the container's own ContainerName, which must equal the requested name,
        // because the lookup at the top goes by the latter.
        return Containers[container.ContainerName] = container;
    }
}
