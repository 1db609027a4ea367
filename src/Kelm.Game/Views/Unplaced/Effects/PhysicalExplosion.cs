namespace Kelm.Game.Views;

/// <summary>Blows the <see cref="Debris"/> around it away for a moment, the nearest hardest, and is then gone.</summary>
public sealed class PhysicalExplosion : Component
{
    private const float Lifetime = 0.2f;

    private List<Debris> debris = [];
    private float age;

    public required float Radius { get; init; }
    public required float Force { get; init; }

    protected override void OnStart() => debris = Stage.FindAll<Debris>();

    protected override void OnUpdate()
    {
        foreach (var piece in debris)
        {
            var away = piece.Node.WorldPosition - Node.WorldPosition;
            var distance = away.Length();
            if (distance > 0 && distance <= Radius)
                piece.Push(away / distance * Force * (1 - distance / Radius) * Time.Delta);
        }

        age += Time.Delta;
        if (age >= Lifetime)
            Node.Destroy();
    }
}
