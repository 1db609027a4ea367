namespace Kelm.Engine;

/// <summary>An upright box around its node that reports each <see cref="KinematicBody"/> that comes into it.</summary>
public sealed class TriggerVolume : Component
{
    private static readonly RunLocal<List<TriggerVolume>> Volumes = new(() => []);

    public event Action<KinematicBody>? Entered;

    public required Vector2 Size { get; init; }

    internal static List<TriggerVolume> Live => Volumes.Value;

    internal void Enter(KinematicBody body) => Entered?.Invoke(body);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
