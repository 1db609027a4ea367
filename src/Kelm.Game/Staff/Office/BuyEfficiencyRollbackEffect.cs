namespace Kelm.Game.Staff;

/// <summary>The manager's portrait, floating up in a burst of light after an improvement.</summary>
public sealed class BuyEfficiencyRollbackEffect : GameBehaviour
{
    const float Seconds = 2.5f;

    public required Node Light { get; init; }
    public required Node PercentText { get; init; }
    public required Node Arrow { get; init; }
    public required Label DescriptionText { get; init; }
    public required Image ManagerIcon { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    public void Setup(string text, int managerId)
    {
        DescriptionText.Text = text;
        ViewService.Utils.ApplyManagerIcon(ManagerIcon, GenerationService.GetGetenerator(managerId), true);

        var rise = StaffTweens.Move(Node, Node.Position + new Vector2(0, 250), Seconds);
        var fade = StaffTweens.Fade(CanvasGroup, 1, 0, Seconds / 2, EaseType.Linear, Node.Destroy);
        rise.Events = [new() { IsValid = (_, time, _) => time >= 0.5f, OnEvent = (_, _, _) => Node.Play(fade) }];
        Node.Play(rise);
        Light.Play(StaffTweens.Turn(Light, 0, 360, 2, KelmAnimationMode.Loop, EaseType.Linear));
        PercentText.Play(StaffTweens.Zoom(PercentText, 1, 1.25f, 1).AsAnimationMode(KelmAnimationMode.PingPong));
        Arrow.Play(StaffTweens.Zoom(Arrow, 1, 1.25f, 0.5f).AsAnimationMode(KelmAnimationMode.PingPong));
    }
}
