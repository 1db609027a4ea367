namespace Kelm.Game.Views;

/// <summary>Marks the scroll view of the generator list.</summary>
public sealed class GameScrollView : GameBehaviour
{
    public required ScrollView Scroll { get; init; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition => Scroll.VerticalNormalizedPosition;
}
