namespace Kelm.Game.Minigames;

/// <summary>Dots from the rocket to the spot where a dash begun now would cross the track.</summary>
public sealed class AimGuide : Graphic
{
    private const int Dots = 9;

    public required PlayerMotor Motor { get; init; }

    protected override bool IsUnbounded => true;

    protected override void Draw(Painter painter, Rect rect)
    {
        var from = Motor.Node.Position;
        if (!Motor.IsLive || Motor.IsOnBase || Motor.HorizontalVelocity != 0)
            return;

        var to = new Vector2(0, from.Y + MathF.Abs(from.X) * PlayerMotor.Speed / PlayerMotor.CrossingSpeed);
        for (var i = 2; i < Dots; i++)
            painter.DrawCircle(Maths.Lerp(from, to, (float)i / Dots), 0.13f, Color.WithAlpha(0.7f));
        painter.DrawCircle(to, 0.42f, Palette.Ink);
        painter.DrawCircle(to, 0.3f, Color);
    }
}
