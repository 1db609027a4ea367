namespace Kelm.Game.Console;

/// <summary>Gives a node an id by which a stored reference finds it again.</summary>
public sealed class ObjectIdentifier : Component
{
    public string Id { get; init; } = Rng.NewGuid().ToString();

    public static string? IdOf(Node? node) => node?.Get<ObjectIdentifier>()?.Id;

    public static Node? NodeOf(string? id) =>
        id.IsValid() ? Stage.FindAll<ObjectIdentifier>().Find(identifier => identifier.Id == id)?.Node : null;
}
