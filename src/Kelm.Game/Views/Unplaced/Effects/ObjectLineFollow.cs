namespace Kelm.Game.Views;

/// <summary>Keeps the line on its node running through other nodes.</summary>
public sealed class ObjectLineFollow : GameBehaviour
{
    public required Node[] Objects { get; init; }

    protected override void OnUpdate()
    {
        var points = Node.Require<Line>().Points;
        points.Clear();
        foreach (var node in Objects)
            points.Add(Node.WorldToLocal(node.WorldPosition));
    }
}
