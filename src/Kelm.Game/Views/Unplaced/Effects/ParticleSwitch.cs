namespace Kelm.Game.Views;

/// <summary>Starts and stops the particles on its node.</summary>
public abstract class ParticleSwitch : GameBehaviour
{
    protected void SetPlaying(bool isPlaying)
    {
        var particles = Node.Require<Particles>();
        if (!isPlaying)
            particles.Stop();
        else if (!particles.IsPlaying)
            particles.Play();
    }
}
