namespace Kelm.Engine;

/// <summary>The bar along the bottom of a scroll view whose content is wider: its thumb shows the part in view and moves it.</summary>
internal sealed class GuiScrollBar(GuiSkin skin) : Graphic, IDragHandler, IPointerHandler, IWheelHandler
{
    public const float Thickness = 40;
    private const float ShortestThumb = 64;

    public required ScrollView View { get; init; }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var rect = Node.Rect;
        var room = rect.Width - Thumb(rect).Width;
        if (room > 0)
            View.HorizontalOffset += pointer.Delta.X / Node.ToWorld.M11 * View.MaxHorizontalOffset / room;
    }

    // A click beside the thumb moves the view by its width, towards the click.
    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        var (x, thumb) = (Node.WorldToLocal(pointer.Position).X, Thumb(Node.Rect));
        if (x < thumb.Min.X || x > thumb.Max.X)
            View.HorizontalOffset += MathF.CopySign(View.Node.Rect.Width, x - thumb.Center.X);
    }

    // Over the bar, the wheel can only mean sideways.
    void IWheelHandler.OnWheel(Vector2 notches) => ((IWheelHandler)View).OnWheel(new Vector2(notches.X - notches.Y, 0));

    protected internal override void Draw(Painter painter, Rect rect)
    {
        painter.DrawShape(skin.Field, rect, Color);
        painter.DrawShape(skin.Button, Thumb(rect), Color);
    }

    private Rect Thumb(Rect rect)
    {
        var (hidden, shown) = (View.MaxHorizontalOffset, View.Node.Rect.Width);
        var length = MathF.Min(rect.Width, MathF.Max(ShortestThumb, rect.Width * shown / (shown + hidden)));
        var left = float.Lerp(rect.Min.X, rect.Max.X - length, hidden > 0 ? View.HorizontalOffset / hidden : 0);
        return new Rect(rect.Min with { X = left }, rect.Max with { X = left + length });
    }
}
