namespace Kelm.Game.Views;

/// <summary>Plays particles on demand, but not more often than every <see cref="ClickDelay"/> seconds.</summary>
public sealed class TriggerParticleEffect : GameBehaviour
{
    private double nextAnimTime;

    public required Particles Animation { get; init; }
    public float ClickDelay { get; init; } = 0.5f;

    public void TriggerAnimation()
    {
        if (Time.Elapsed < nextAnimTime)
            return;
        nextAnimTime = Time.Elapsed + ClickDelay;
        Animation.Play();
    }
}
