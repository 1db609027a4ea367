namespace Kelm.Game.Theme;

/// <summary>Keeps a control's look in step with its state.</summary>
public abstract class ControlSkin : Component
{
    public required Selectable Control { get; init; }

    protected abstract void Restyle();

    protected override void OnCreate() => Control.StateChanged += Restyle;

    protected override void OnEnable() => Restyle();
}
