/*
 * Animates one reusable ring: StartWave claims it if it is free, and OnUpdate scales and fades it
 * until Interval has passed, then hides it and frees it for the next wave.
 */
namespace Kelm.Game.Tutorial;

/// <summary>A ring that grows from the fingertip, and fades in the second half of its way.</summary>
public sealed class TutorialFingerWave : Component
{
    private static readonly EaseFunc Ease = AnimUtils.GetEaseFunc(EaseType.EaseInOutQuad);

    private float age;

    public required Image Image { get; init; }
    public float EndScale { get; init; } = 4;
    public float Interval { get; init; } = 1.5f;
    public bool IsAvailable { get; private set; } = true;

    public void StartWave()
    {
        if (IsAvailable)
            (IsAvailable, age) = (false, 0);
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        // Once free, the ring stays free until StartWave resets both fields.
        IsAvailable |= age >= Interval;
        Image.Enabled = !IsAvailable;
        if (IsAvailable)
            return;
        var progress = age / Interval;
        Node.Scale = new Vector2(Ease(1, EndScale, progress));
        // With the default interval the fade starts at 0.75 s and is half done at 1.125 s.
        Image.Color = Image.Color.WithAlpha(Ease(1, 0, Maths.InverseLerp(0.5f, 1, progress)));
    }
}
