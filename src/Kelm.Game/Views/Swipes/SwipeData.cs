namespace Kelm.Game.Views;

/// <summary>One segment of a swipe. It runs from <paramref name="EndPosition"/> to <paramref name="StartPosition"/>.</summary>
/// <param name="StartPosition">Where the finger is now.</param>
/// <param name="EndPosition">Where the finger was at the last report.</param>
/// <param name="Direction">The longer of the two axes decides.</param>
/// <param name="IsEnd">The finger has lifted.</param>
public readonly record struct SwipeData(Vector2 StartPosition, Vector2 EndPosition, SwipeDirection Direction, bool IsEnd)
{
    public float HorizontalLength => MathF.Abs(EndPosition.X - StartPosition.X);
    public float VerticalLength => MathF.Abs(EndPosition.Y - StartPosition.Y);
}

public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
}
