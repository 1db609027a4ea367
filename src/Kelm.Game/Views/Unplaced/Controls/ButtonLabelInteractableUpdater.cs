namespace Kelm.Game.Views;

/// <summary>Colours a label by whether the button on its node can be pressed.</summary>
public sealed class ButtonLabelInteractableUpdater : Component
{
    public required Label Label { get; init; }
    public required Color EnabledColor { get; init; }
    public required Color DisabledColor { get; init; }

    protected override void OnFixedUpdate() => Label.Color = Node.Require<Button>().IsEnabled ? EnabledColor : DisabledColor;
}
