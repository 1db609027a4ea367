namespace Kelm.Engine;

/// <summary>
/// An upright box that is moved by hand. It sets off the triggers under its node's parent all along its way, so that none
/// is jumped over, and also those that appear on it or move onto it.
/// </summary>
public sealed class KinematicBody : Component
{
    private readonly List<(float Time, TriggerVolume Volume)> met = [];
    private readonly List<TriggerVolume> inside = [];

    public required Vector2 Size { get; init; }
    public string Tag { get; init; } = "";

    /// <summary>Meets the triggers in order. If one of them switches the body off, it stays where they touched.</summary>
    public void Move(Vector2 displacement)
    {
        var start = Node.Position;
        if (IsLive)
            Sweep(start, displacement);
        foreach (var (time, volume) in met)
        {
            Node.Position = start + displacement * time;
            if (volume.IsLive)
                volume.Enter(this);
            if (!IsLive)
                break;
        }

        if (IsLive || met.Count == 0)
            Node.Position = start + displacement;
        met.Clear();
    }

    protected override void OnLateUpdate() => Move(Vector2.Zero);

    protected override void OnDisable() => inside.Clear();

    /// <summary>The shares of a step between which a point is within a span.</summary>
    private static (float From, float To) Crossing(float offset, float step, float reach)
    {
        if (step == 0)
            return MathF.Abs(offset) <= reach ? (0, 1) : (1, 0);
        float a = (offset - reach) / step, b = (offset + reach) / step;
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    private void Sweep(Vector2 start, Vector2 step)
    {
        inside.RemoveAll(static volume => !volume.IsLive);
        foreach (var volume in TriggerVolume.Live)
        {
            if (volume.Node.PositionIn(Node.Parent) - start is not { } offset)
                continue;

            var reach = (Size + volume.Size) / 2;
            var (x, y) = (Crossing(offset.X, step.X, reach.X), Crossing(offset.Y, step.Y, reach.Y));
            float from = MathF.Max(0, MathF.Max(x.From, y.From)), to = MathF.Min(1, MathF.Min(x.To, y.To));
            var wasInside = inside.Remove(volume);
            if (from > to)
                continue;
            if (to == 1)
                inside.Add(volume);
            if (!wasInside)
                met.Add((from, volume));
        }

        met.Sort(static (a, b) => a.Time.CompareTo(b.Time));
    }
}
