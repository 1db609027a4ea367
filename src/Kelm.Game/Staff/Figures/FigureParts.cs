/*
 * Carries the nodes and walking spots that FigureTemplate builds and StaffFigure moves.
 */
namespace Kelm.Game.Staff;

/// <summary>What a figure's template hands to the figure.</summary>
public sealed class FigureParts
{
    public required Vector2 LeftPosition { get; init; }
    public required Vector2 RightPosition { get; init; }
    public required CanvasGroup Body { get; init; }
    /// <summary>
    /// Mirrored together with the figure, so the digits stay readable.
    /// </summary>
    public required Label CountText { get; init; }
    public required Node ProgressParent { get; init; }
    public required Image ProgressFill { get; init; }
    public required Template EffectPrefab { get; init; }
}
