namespace Kelm.Game.Views;

/// <summary>Switches off a control that its node covers, so that the back key cannot press it either.</summary>
public sealed class DisablesWhileShown : Component
{
    public required Selectable Control { get; init; }

    protected override void OnEnable() => Control.Interactable = false;

    protected override void OnDisable() => Control.Interactable = true;
}
