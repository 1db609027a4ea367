namespace Kelm.Game.Tutorial;

/// <summary>A hand that taps on its parent, with rings around the spot and perhaps a tooltip. It catches no input.</summary>
public sealed class TutorialFinger : GameBehaviour
{
    private const float PressTime = 1;
    private const float Period = 2.2f;
    private const int WavesPerPress = 5;
    private const float WaveGap = 0.3f;
    private const float Lean = 20;

    private ScrollView? list;

    public required Node PointTransform { get; init; }
    public required Node FingerTransform { get; init; }
    public required TutorialWaveController WaveController { get; init; }
    public required FingerTooltip Tooltip { get; init; }
    public required CanvasGroup Group { get; init; }

    public TutorialFingerData Data { get; private set; } = new();

    /// <summary>False while the control is covered by another screen, has moved out of sight or cannot be pressed.</summary>
    public bool IsShown => Group.Alpha > 0;

    public void Setup(TutorialFingerData data)
    {
        Data = data;
        Node.Position = data.Position;
        Tooltip.Setup(data);
        list = Node.GetInParent<ScrollView>();
        if (Node.Parent is { } control)
            list?.Reveal(control, margin: 200);
        if (data.Timeout > 0)
            Services.Execute(TimeOut, data.Timeout);
    }

    protected override void OnEnable() => StartRoutine(Animate());

    protected override void OnLateUpdate()
    {
        var tip = Node.WorldPosition;
        Group.Alpha = IsInSight(tip) && IsPressable() ? 1 : 0;

        // Near the bottom edge the hand comes from above, and leans towards the middle to stay on the screen.
        var isHandBelow = tip.Y - FingerTransform.Size.Y >= Screen.CanvasRect.Min.Y;
        FingerTransform.Rotation = isHandBelow ? Lean : 180 + (tip.X < 0 ? -Lean : Lean);
        Tooltip.KeepClearOf(Rect.Around(tip, FingerTransform.Size * new Vector2(1.4f, 1.8f)), isHandBelow);
    }

    private static Node? ScreenOf(Node node) => node.GetInParent<BaseView>()?.Node ?? node.GetInParent<Canvas>()?.Node;

    // The finger draws above all views and masks, so it has to find out for itself when they hide its control.
    private bool IsInSight(Vector2 tip)
    {
        if (Node.Parent is not { } control || control.Get<UICanvasPanel>() is not null)
            return true;
        return Screen.CanvasRect.Contains(tip)
            && (list is null || list.Node.WorldRect.Contains(tip))
            && (HitTest.At(tip) is not { } top || ScreenOf(top) == ScreenOf(control));
    }

    // A control that is locked, or waits for something first, would be pressed in vain.
    private bool IsPressable() => Node.Parent?.Get<Selectable>() is not { IsEnabled: false };

    // Timed on the container: a step may wait for this although the control's screen has been hidden meanwhile.
    private void TimeOut()
    {
        if (IsDestroyed)
            return;
        Data.TimeoutAction?.Invoke();
        Services.TutorialService.RemoveFinger(Data.Id);
    }

    private IEnumerable<Wait> Animate()
    {
        while (true)
        {
            // The rings are enabled after this component.
            yield return Wait.NextFrame;
            FingerTransform.Bounce(0.7f, PressTime);
            PointTransform.Bounce(1.5f, PressTime);
            for (var i = 0; i < WavesPerPress; i++)
            {
                WaveController.StartWave();
                yield return Wait.Seconds(WaveGap);
            }

            yield return Wait.Seconds(Period - WavesPerPress * WaveGap);
        }
    }
}
