namespace Kelm.Game.Views;

/// <summary>Tries explosions out: Q and E set one off each, W swaps the wall.</summary>
public sealed class ExplosionControl : Component
{
    public required Node Explosion1 { get; init; }
    public required Node Explosion2 { get; init; }
    public required Node Wall1 { get; init; }
    public required Node Wall2 { get; init; }

    protected override void OnUpdate()
    {
        if (Input.IsHeld(Key.Q))
            Explosion1.SetActive(true);
        if (Input.IsHeld(Key.E))
            Explosion2.SetActive(true);
        if (!Input.IsHeld(Key.W))
            return;
        Wall2.SetActive(true);
        Wall1.SetActive(false);
    }
}
