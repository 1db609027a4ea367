namespace Kelm.Game.Minigames;

/// <summary>A drum of symbols that spins up, brakes onto a chosen one at a chosen time, and rocks in its notch.</summary>
public sealed class SlotReel : Graphic
{
    private const float TopSpeed = 11;
    private const float SpinUpSeconds = 0.3f;
    private const float BrakeSeconds = 0.85f;
    private const float ArrivalPace = 0.16f;
    private const float SymbolAngle = 0.86f;

    // Counted in symbols: symbol n is on the line while the turn is n.
    private float turn;
    private float speed;
    private float clock;
    private bool isSpinning;
    private (int Turn, float Speed, float Time)? landing;

    public required IReadOnlyList<Sprite?> Sprites { get; init; }

    /// <summary>The symbol on the line, shown once the reel has landed.</summary>
    public required Image Slot { get; init; }

    /// <summary>The streaks of a spinning reel.</summary>
    public required Node Anim { get; init; }

    public required AudioSource StopSound { get; init; }
    public bool HasLanded { get; private set; }

    private float Radius => Node.Size.Y * 0.56f;

    public void Spin()
    {
        (isSpinning, HasLanded, landing, clock) = (true, false, null, 0);
        turn = Rng.Range(0f, Sprites.Count);
        Slot.Node.SetActive(false);
        Anim.SetActive(true);
    }

    public void LandOn(int symbol, float seconds)
    {
        // The speed is trimmed so that the way left ends exactly on that symbol.
        var laps = (int)MathF.Round((turn + TopSpeed * WayIn(seconds) - symbol) / Sprites.Count);
        var target = laps * Sprites.Count + symbol;
        landing = (target, (target - turn) / WayIn(seconds), clock + seconds);
        Slot.Sprite = SymbolAt(symbol);
    }

    protected override void OnUpdate()
    {
        if (!isSpinning || Time.Delta <= 0)
            return;

        var before = turn;
        clock += Time.Delta;
        if (landing is not { } plan)
            turn += TopSpeed * Maths.Clamp01(clock / SpinUpSeconds) * Time.Delta;
        else if (clock < plan.Time)
            turn = plan.Turn - plan.Speed * WayIn(plan.Time - clock);
        else
            Rock(plan.Turn, clock - plan.Time);

        speed = HasLanded ? 0 : (turn - before) / Time.Delta;
        Anim.Get<CanvasGroup>()?.Alpha = Maths.InverseLerp(3, TopSpeed, speed);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        var home = painter.Transform;
        var face = Rect.Around(default, Slot.Node.Size);
        var blur = Maths.InverseLerp(3, TopSpeed, speed);
        for (var n = (int)MathF.Floor(turn) - 1; n <= turn + 2; n++)
        {
            var (sin, cos) = MathF.SinCos((n - turn) * SymbolAngle);
            if (cos < 0.1f || (HasLanded && n == landing?.Turn) || SymbolAt(n) is not { } sprite)
                continue;

            var size = sprite.Size * (face.Width / MathF.Max(sprite.Size.X, sprite.Size.Y));
            painter.Transform = Matrix3x2.CreateScale(1, cos) * Matrix3x2.CreateTranslation(0, sin * Radius) * home;
            if (blur > 0)
                painter.DrawSprite(sprite, Rect.Around(new Vector2(0, 36 * blur), size), Color.WithAlpha(0.3f * blur));
            painter.DrawSprite(sprite, Rect.Around(default, size), Color.WithAlpha(1 - 0.2f * blur));
        }
    }

    /// <summary>How far a reel of speed 1 turns in its last seconds.</summary>
    private static float WayIn(float seconds)
    {
        var braking = MathF.Min(seconds, BrakeSeconds);
        return seconds - braking + ArrivalPace * braking + (1 - ArrivalPace) * braking * braking / (2 * BrakeSeconds);
    }

    private Sprite? SymbolAt(int n) => Sprites[(int)Maths.Repeat(n, Sprites.Count)];

    private void Rock(int notch, float seconds)
    {
        if (!HasLanded)
        {
            HasLanded = true;
            Slot.Node.SetActive(true);
            StopSound.Play();
        }

        var sway = 0.17f * MathF.Sin(seconds * 20) * MathF.Exp(-seconds * 7);
        turn = notch + sway;
        Slot.Node.Position = new Vector2(0, -MathF.Sin(sway * SymbolAngle) * Radius);
    }
}
