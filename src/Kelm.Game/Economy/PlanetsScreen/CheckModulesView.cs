namespace Kelm.Game.Economy;

/// <summary>A panel that pops in a moment after it is shown.</summary>
public sealed class CheckModulesView : Component
{
    private const float HiddenScale = 0.01f;

    protected override void OnEnable() => StartRoutine(PopIn());

    private IEnumerable<Wait> PopIn()
    {
        Node.SetUniformScale(HiddenScale);
        yield return Wait.Seconds(0.15f);
        Node.TweenScale(HiddenScale, 1, 0.2f, EaseType.EaseInOutQuartic);
    }
}
