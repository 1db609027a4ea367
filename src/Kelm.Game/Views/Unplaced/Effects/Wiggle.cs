namespace Kelm.Game.Views;

/// <summary>Drifts its node towards ever new random points around the canvas's centre.</summary>
public sealed class Wiggle : GameBehaviour
{
    private Vector2 destination;
    private Vector2 velocity;
    private int frames;

    /// <summary>About how many seconds it takes to reach a point.</summary>
    public float Speed { get; init; } = 1;

    public float Amplitude { get; init; } = 2;

    /// <summary>Frames between one point and the next.</summary>
    public int Octaves { get; init; } = 4;

    public bool UseX { get; init; } = true;
    public bool UseY { get; init; } = true;

    protected override void OnUpdate()
    {
        if (frames > Octaves)
        {
            frames = 0;
            destination = new Vector2(Rng.Range(-Amplitude, Amplitude), Rng.Range(-Amplitude, Amplitude));
        }

        var from = Node.WorldPosition;
        var to = Damp(from);
        Node.WorldPosition = new Vector2(UseX ? to.X : from.X, UseY ? to.Y : from.Y);
        frames++;
    }

    /// <summary>One step of a critically damped spring.</summary>
    private Vector2 Damp(Vector2 position)
    {
        var stiffness = 2 / MathF.Max(Speed, 0.0001f);
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var distance = position - destination;
        var travel = (velocity + stiffness * distance) * Time.Delta;
        velocity = (velocity - stiffness * travel) * decay;
        return destination + (distance + travel) * decay;
    }
}
