namespace Kelm.Game.Views;

/// <summary>Also reads the property every frame, for one that changes without saying so.</summary>
public sealed class PerFrameBinding : GeneralBinding
{
    protected override void OnUpdate() => Show();
}
