namespace Kelm.Game.Staff;

/// <summary>Tilts its icon and rights it again every few seconds.</summary>
public sealed class ReportAnimIcon : Component
{
    private const float Tilt = 30;
    private const float LegSeconds = 0.5f;

    private readonly UpdateTimer timer = new();

    protected override void OnStart() =>
        timer.Setup(4, _ => Node.TweenRotation(0, Tilt, LegSeconds, onEnd: () => Node.TweenRotation(Tilt, 0, LegSeconds)));

    protected override void OnUpdate() => timer.Update();
}
