namespace Kelm.Game.Views;

/// <summary>Plays the particles only while the main scene is the active one.</summary>
public sealed class ParticleToggle : ParticleSwitch
{
    protected override void OnEnable() => Listen(GameEvents.GameModeChanged, (_, mode) => SetPlaying(mode == GameModeName.Game));
}
