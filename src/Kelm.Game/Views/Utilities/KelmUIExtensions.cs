namespace Kelm.Game.Views;

public static class KelmUIExtensions
{
    private const float MessageBoxDuration = 0.15f;

    public static Node MessageBoxAnimateIn(this Node background, Action? onEnd = null)
    {
        FadeMessageBox(background, 0.5f, 1, onEnd);
        return background;
    }

    public static Node MessageBoxAnimateOut(this Node background, Action? onEnd = null)
    {
        FadeMessageBox(background, 1, 0, null);
        background.GetOrAdd<Vector2Animator>()
            .StartAnimation(AnimUtils.GetScaleAnimData(1, 0.5f, MessageBoxDuration, EaseType.EaseInOutQuad, background, onEnd));
        return background;
    }

    public static void SetManagerName(this Label label, ManagerInfo manager) => label.SetManagerName(manager.Id);

    public static void SetManagerName(this Label label, int managerId) =>
        label.SetManagerName(managerId, GameServices.Instance.PlanetService.CurrentPlanet.Id);

    public static void SetManagerName(this Label label, int managerId, int planetId)
    {
        var resources = GameServices.Instance.ResourceService;
        var manager = resources.ManagerLocalDataRepository.GetManagerLocalData(managerId);
        label.Text = manager is not null && manager.GetName(planetId).TryGet(out var name)
            ? resources.Localization.GetString(name.name)
            : "";
    }

    private static void FadeMessageBox(Node background, float from, float to, Action? onEnd)
    {
        var group = background.GetOrAdd<CanvasGroup>();
        var fade = new FloatAnimationData
        {
            StartValue = from,
            EndValue = to,
            Duration = MessageBoxDuration,
            EaseType = EaseType.EaseInOutQuad,
            Target = background,
        };
        background.GetOrAdd<FloatAnimator>().StartAnimation(fade.Applying((float alpha) => group.Alpha = alpha, onEnd));
    }
}
