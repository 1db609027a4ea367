namespace Kelm.Game.Foundation;

/// <summary>Sprites by bare name. The first one created fills the table for the whole run.</summary>
public sealed class SpriteDB : Component
{
    private static readonly RunLocal<Dictionary<string, Sprite>> Table = new(() => []);

    /// <summary>Empty until the game scene has been entered.</summary>
    public static IReadOnlyDictionary<string, Sprite> SpriteRefs => Table.Value;

    public required IReadOnlyList<Sprite?> Sprites { get; init; }

    protected override void OnCreate()
    {
        if (SpriteRefs.Count == 0)
            Table.Value = Sprites.OfType<Sprite>().ToDictionary(sprite => sprite.Name);
    }
}
