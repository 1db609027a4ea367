namespace Kelm.Game.Staff;

/// <summary>The little picture that floats up from a figure for each piece of work done.</summary>
public sealed class WorkEffect : Component
{
    const float Seconds = 2;

    public static void CreateShrinking(Node figure, Template effectPrefab)
    {
        var effect = Create(figure, effectPrefab);
        effect.Play(Rise(effect), StaffTweens.Zoom(effect, 1, 0.2f, Seconds));
    }

    public static void CreateSwinging(Node figure, Template effectPrefab)
    {
        var effect = Create(figure, effectPrefab);
        effect.Play(Rise(effect));
        effect.Play(StaffTweens.Turn(effect, -40, 40, 0.5f, KelmAnimationMode.PingPong));
    }

    protected override void OnEnable() => Node.GetOrAdd<ColorAnimator>().StartAnimation(AnimUtils.GetColorAnimData(
        Color.White, Color.White.WithAlpha(0), Seconds, EaseType.EaseInOutQuad, Node, onEnd: Node.Destroy));

    static Node Create(Node figure, Template effectPrefab)
    {
        var effect = effectPrefab.Instantiate(figure.Parent);
        effect.Position = figure.Position + new Vector2(0, 120);
        return effect;
    }

    static Vector2AnimationData Rise(Node effect) => StaffTweens.Move(effect, effect.Position + new Vector2(0, 250), Seconds);
}
