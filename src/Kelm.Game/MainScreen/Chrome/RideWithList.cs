namespace Kelm.Game.MainScreen;

/// <summary>Moves its node up with the start of a list, so that the header's cards never cover a tile.</summary>
public sealed class RideWithList : Component
{
    public required ScrollView List { get; init; }

    protected override void OnLateUpdate() => Node.Position = Node.Position with { Y = List.Offset };
}
