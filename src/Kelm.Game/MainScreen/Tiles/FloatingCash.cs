namespace Kelm.Game.MainScreen;

/// <summary>The amounts that pop up over a tile as its rounds pay out.</summary>
public sealed class FloatingCash : GameElement
{
    public const string TemplateKey = "accum_text";

    /// <summary>Texts appear on this stretch of <see cref="Parent"/>'s space.</summary>
    public static readonly Rect Stretch = new(new Vector2(0, -353), new Vector2(330, -353));

    private const int MostAtOnce = 10;
    private const float Tiny = 0.1f;

    // Until an amount has faded to half, the next one would be drawn over it: a fast tile shows one round's pay in that time.
    private const double ReadSeconds = 0.9;

    private readonly Object2DPull textPull = new();
    private double lastShown = double.NegativeInfinity;

    public required Node Parent { get; init; }

    public void Setup()
    {
        if (Services.ResourceService.Prefabs.GetPrefab(TemplateKey) is { } template)
            textPull.Setup(MostAtOnce, template, Parent);
    }

    public void Show(double amount)
    {
        if (Time.Elapsed - lastShown < ReadSeconds)
            return;
        var position = Stretch.Min + new Vector2(Rng.Range(0, (int)Stretch.Width), 0);
        if (textPull.UseAtPosition(position) is not { } text)
            return;

        lastShown = Time.Elapsed;
        text.GetInChildren<Label>()?.Text = new CurrencyNumber(amount).PrefixedAbbreviation("$");
        var seconds = 1 + Rng.Range(-0.2f, 0.2f);
        text.TweenPosition(position, position - new Vector2(0, 5), seconds, onEnd: () => textPull.Free(text));
        text.Require<FloatAnimator>().Stop();
        text.Require<CanvasGroup>().TweenAlpha(1, 0, 1.5f * seconds);
        text.Require<Vector3Animator>().Stop();
        text.TweenScale(Tiny, 1, seconds / 2, onEnd: () => text.TweenScale(1, Tiny, seconds / 2));
    }
}
