namespace Kelm.Game.Data;

/// <summary>The pictures of one folder of content/Art, each read when it is first asked for.</summary>
public sealed class SpriteContainer : GameBehaviour
{
    private readonly Dictionary<string, Sprite> sprites = [];

    public required string ContainerName { get; init; }

    public Sprite? GetSprite(string name)
    {
        if (!sprites.TryGetValue(name, out var sprite) && (sprite = Resources.LoadSprite($"{ContainerName}/{name}")) is not null)
            sprites[name] = sprite;
        return sprite;
    }
}
