namespace Kelm.Game.MainScreen;

/// <summary>Carries a cloud or a rock across the window, over and over, and up a little as the background scrolls.</summary>
public sealed class SkyDrift : Component
{
    private const float Depth = 0.3f;

    public required ScrollView Background { get; init; }
    public required float Height { get; init; }
    public required float Speed { get; init; }
    public required float StartX { get; init; }

    protected override void OnUpdate()
    {
        var span = Screen.WindowSize.X + Node.Size.X;
        Node.Position = new Vector2(
            Maths.Repeat(StartX + span / 2 + Time.Elapsed * Speed, span) - span / 2,
            Height + Background.Offset * Depth + 6 * Maths.Wave(Time.Elapsed + StartX, 7));
    }
}
