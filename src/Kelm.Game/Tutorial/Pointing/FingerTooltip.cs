namespace Kelm.Game.Tutorial;

/// <summary>The text beside a finger. It stays inside the canvas and off the hand, wherever the finger points.</summary>
public sealed class FingerTooltip : Component
{
    private const float Margin = 24;
    private const float FadeTime = 0.3f;

    private Vector2 wished;

    public required Label Text { get; init; }

    public void Setup(TutorialFingerData data)
    {
        Node.SetActive(data.IsTooltipVisible);
        wished = data.TooltipPosition;
        Text.Text = data.TooltipText ?? "";
        Node.Width(data.TooltipWidth).Scale = new Vector2(data.TooltipScale.X, data.TooltipScale.Y);
        Text.TweenColor(Text.Color.WithAlpha(0), Text.Color, FadeTime);
    }

    /// <param name="hand">The room around the fingertip, in canvas coordinates.</param>
    /// <param name="isHandBelow">The hand comes from below; the other half of that room is then mostly free.</param>
    public void KeepClearOf(Rect hand, bool isHandBelow)
    {
        if (!Node.IsActive)
            return;
        Layout.Flush();
        var size = Node.WorldRect.Size;
        var room = Screen.Size / 2 - size / 2 - new Vector2(Margin);
        var center = Vector2.Clamp(hand.Center + wished + new Vector2(size.X, -size.Y) / 2, -room, room);
        if (Rect.Around(center, size).Overlaps(hand))
        {
            var above = hand.Max.Y + size.Y / 2 - (isHandBelow ? hand.Height / 4 : 0);
            var below = hand.Min.Y - size.Y / 2;
            center.Y = below < -room.Y || (wished.Y > 0 && above <= room.Y) ? above : below;
        }

        Node.WorldPosition = center;
    }
}
