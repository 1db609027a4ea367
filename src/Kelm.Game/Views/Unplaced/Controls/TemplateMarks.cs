/*
 * Two of these components hold no data, so only their presence on a node can tell anything. The
 * array properties start out empty, so they can be looped over when unset.
 */
namespace Kelm.Game.Views;

// These carry settings for a template, and have no behaviour.

public sealed class ImageAspectFitter : Component;

public sealed class ToggleRenderingMaterial : Component;

public sealed class StateSwitcher : Component
{
    public Node[] UnlockedStates { get; init; } = [];
    public Node[] LockedStates { get; init; } = [];
}

public sealed class LocalizationMenuView : Component
{
    public Label[] Labels { get; init; } = [];
}

public sealed class LocalizationTextView : Component
{
    public string LocalizationID { get; init; } = "";
}
