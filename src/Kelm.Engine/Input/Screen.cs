namespace Kelm.Engine;

/// <summary>The fixed canvas and the window around it. Canvas coordinates start at the centre, y up.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    private static readonly RunLocal<Vector2> Pixels = new(() => Size / 2);

    public static Vector2 Size => new(Width, Height);
    public static Rect CanvasRect => Rect.Around(Vector2.Zero, Size);

    /// <summary>The window's size in pixels; set by the host.</summary>
    public static Vector2 PixelSize
    {
        get => Pixels.Value;
        set => Pixels.Value = Vector2.Max(value, Vector2.One);
    }

    public static float PixelsPerUnit => MathF.Min(PixelSize.X / Width, PixelSize.Y / Height);

    /// <summary>The window's size in canvas units: the canvas and the spare room around it.</summary>
    public static Vector2 WindowSize => PixelSize / PixelsPerUnit;

    /// <summary>From window pixels, y down.</summary>
    public static Vector2 ToCanvas(Vector2 pixel) => (pixel - PixelSize / 2) / PixelsPerUnit * new Vector2(1, -1);
}
