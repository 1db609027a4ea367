namespace Kelm.Game.Views;

/// <summary>Stops the particles while a screen covers them.</summary>
public sealed class ParticleModalViewDisabler : ParticleSwitch
{
    protected override void OnEnable()
    {
        Listen(GameEvents.ViewShowed, Refresh);
        Listen(GameEvents.ViewHided, Refresh);
    }

    private void Refresh(ViewType changed) => SetPlaying(ViewService.IsNoModalAndLegacyViews);
}
