namespace Kelm.Game.Tutorial;

/// <summary>Where a highlight lies on the UI canvas.</summary>
public sealed record HighlightParams(Vector2 AnchoredPosition, Vector2 Size, Vector2 AnchorMin, Vector2 AnchorMax)
{
    /// <summary>The anchor to stay centred on. The position above holds while there is no such anchor.</summary>
    public string? Control { get; init; }

    public static HighlightParams Create(Vector2 position, Vector2 size, Vector2 anchorMin, Vector2 anchorMax) =>
        new(position, size, anchorMin, anchorMax);

    public static HighlightParams CreateDefaultAnchored(Vector2 position, Vector2 size) =>
        Create(position, size, Anchor.Center, Anchor.Center);
}
