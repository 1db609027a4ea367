/*
 * JumpTo tweens from the present normalized position to the section's entry in ScrollPositions
 * over half a second, through UpdateProgressFill; the section must be a valid index of that list.
 */
namespace Kelm.Game.MainScreen;

/// <summary>Glides a long help page to one of its sections.</summary>
public sealed class HelpScreen : Component
{
    public required IReadOnlyList<float> ScrollPositions { get; init; }
    public required ScrollView Scroll { get; init; }

    public void JumpTo(int section) =>
        Node.TweenValue(
            Scroll.VerticalNormalizedPosition, ScrollPositions[section], 0.5f, UpdateProgressFill, EaseType.EaseInOutCubic);

    public void UpdateProgressFill(float value) => Scroll.VerticalNormalizedPosition = value;
}
