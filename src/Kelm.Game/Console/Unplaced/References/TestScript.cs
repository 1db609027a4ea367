/*
 * Swaps node references for ids before serialising and looks the nodes up again afterwards.
 * OnSerialize must run first, while the nodes are still set, since OnDeserialize relies on the ids
 * it stores.
 */
namespace Kelm.Game.Console;

/// <summary>Tries out keeping references to nodes as ids across serialisation.</summary>
public sealed class TestScript : Component
{
    public string TestString { get; set; } = "Hello";
    public Node? SomeGameObject { get; set; }
    public string? SomeGameObjectId { get; set; }
    public TestClass TestClass { get; } = new();
    public TestClass[] TestClassArray { get; } = [new(), new()];

    public void OnSerialize()
    {
        // A missing node, or one without an ObjectIdentifier, stores null.
        SomeGameObjectId = ObjectIdentifier.IdOf(SomeGameObject);
        foreach (var item in TestClassArray)
            item.go_id = ObjectIdentifier.IdOf(item.go);
    }

    public void OnDeserialize()
    {
        // If the id is empty or no node on the stage carries it, the present reference stays.
        SomeGameObject = ObjectIdentifier.NodeOf(SomeGameObjectId) ?? SomeGameObject;
        foreach (var item in TestClassArray)
            item.go = ObjectIdentifier.NodeOf(item.go_id) ?? item.go;
    }
}
