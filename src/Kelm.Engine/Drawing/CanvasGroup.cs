namespace Kelm.Engine;

/// <summary>Fades or switches off everything under its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));
}
