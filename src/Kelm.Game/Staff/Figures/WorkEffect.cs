namespace Kelm.Game.Staff;

/// <summary>The little picture that floats up from a figure for each piece of work done.</summary>
internal static class WorkEffect
{
    public const float Seconds = 2;

    public static Node Create(Node figure, Template effectPrefab)
    {
        var effect = effectPrefab.Instantiate(figure.Parent);
        var start = figure.Position + new Vector2(0, 120);
        effect.TweenPosition(start, start + new Vector2(0, 250), Seconds);
        effect.Require<Image>().TweenColor(Color.White, Color.White.WithAlpha(0), Seconds, onEnd: effect.Destroy);
        return effect;
    }
}
