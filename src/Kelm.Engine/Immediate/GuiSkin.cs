namespace Kelm.Engine;

/// <summary>The look of immediate-mode controls.</summary>
public sealed record GuiSkin
{
    public required TextStyle Label { get; init; }
    public required TextStyle TextField { get; init; }

    /// <summary>Behind boxes, scroll views and the captions of toggles.</summary>
    public required Shape Box { get; init; }

    /// <summary>A text field, or a toggle that is off.</summary>
    public required Shape Field { get; init; }

    /// <summary>A button, or a toggle that is on.</summary>
    public required Shape Button { get; init; }
}
