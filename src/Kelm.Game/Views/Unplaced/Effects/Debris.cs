namespace Kelm.Game.Views;

/// <summary>Something that a <see cref="PhysicalExplosion"/> can destroy. It stands still until pushed, and then falls.</summary>
public sealed class Debris : Component
{
    private static readonly Vector2 Gravity = new(0, -980);

    private Vector2? velocity;

    public void Push(Vector2 impulse) => velocity = velocity.GetValueOrDefault() + impulse;

    protected override void OnUpdate()
    {
        velocity += Gravity * Time.Delta;
        Node.Position += velocity.GetValueOrDefault() * Time.Delta;
    }
}
