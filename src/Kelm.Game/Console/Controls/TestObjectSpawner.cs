namespace Kelm.Game.Console;

/// <summary>Sends one of the winner's coins on its flight each time the key A is released.</summary>
public sealed class TestObjectSpawner : Component
{
    public required Template Prefab { get; init; }
    public required Node Cp1 { get; init; }
    public required Node Cp2 { get; init; }
    public float OffsetRadius { get; init; } = 300;

    protected override void OnUpdate()
    {
        if (!Input.WasReleased(Key.A))
            return;

        var coin = Prefab.Instantiate(Node).Require<EndGameCoin>();
        coin.Cp1 = Cp1.Position + RandomOffset();
        coin.Cp2 = Cp2.Position + RandomOffset();
        coin.Setup();
    }

    private Vector2 RandomOffset()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * OffsetRadius;
    }
}
