namespace Kelm.Game.Staff;

/// <summary>The little picture that floats up from a figure for each piece of work done.</summary>
internal static class WorkEffect
{
    private const float Seconds = 2;

    public static void CreateShrinking(Node figure, Template effectPrefab) =>
        Create(figure, effectPrefab).TweenScale(1, 0.2f, Seconds);

    public static void CreateSwinging(Node figure, Template effectPrefab) =>
        Create(figure, effectPrefab).TweenRotation(-40, 40, 0.5f, mode: KelmAnimationMode.PingPong);

    private static Node Create(Node figure, Template effectPrefab)
    {
        var effect = effectPrefab.Instantiate(figure.Parent);
        var start = figure.Position + new Vector2(0, 120);
        effect.TweenPosition(start, start + new Vector2(0, 250), Seconds);
        effect.Require<Image>().TweenColor(Color.White, Color.White.WithAlpha(0), Seconds, onEnd: effect.Destroy);
        return effect;
    }
}
