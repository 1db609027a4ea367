namespace Kelm.Engine;

/// <summary>Emits short-lived sprites, or dots when it has no sprite, from anywhere in its node's rectangle.</summary>
public sealed class Particles : Graphic
{
    private readonly List<Particle> alive = [];
    private float owed;
    private float played;

    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these at random, multiplied by <see cref="Graphic.Color"/>.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>How many come at once on <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>How long <see cref="Rate"/> goes on.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; init; }
    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; init; } = (150, 400);
    public (float Min, float Max) Size { get; init; } = (16, 32);

    /// <summary>Directions in degrees, anticlockwise from the x axis.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    public Vector2 Gravity { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The size at the end of a life, as a share of the first.</summary>
    public float EndScale { get; init; } = 0.4f;

    public bool IsPlaying { get; private set; }
    public int Count => alive.Count;

    protected internal override bool IsUnbounded => true;

    public void Play()
    {
        (IsPlaying, played) = (true, 0);
        Emit(Burst);
    }

    /// <summary>Emits no more; those alive live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => alive.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count && IsLive; i++)
        {
            var rect = Node.Rect;
            alive.Add(new Particle(
                rect.Min + rect.Size * new Vector2(Rng.Value, Rng.Value),
                Maths.Direction(Draw(Angle)) * Draw(Speed),
                Draw(Lifetime),
                Draw(Size),
                Rng.Range(-Spin, Spin),
                Rng.Pick(Colors),
                Time.Elapsed));
        }
    }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        var home = painter.Transform;
        foreach (var particle in alive)
        {
            float age = (float)(Time.Elapsed - particle.Born), t = Maths.Clamp01(age / particle.Lifetime);
            var position = particle.Start + particle.Velocity * age + Gravity * (age * age / 2);
            var color = particle.Color * Color * Color.White.WithAlpha(MathF.Min(1, (1 - t) * 3));
            var size = particle.Size * float.Lerp(1, EndScale, t);
            if (Sprite is null)
            {
                painter.DrawCircle(position, size / 2, color);
                continue;
            }

            // Scaled from one size, so that all particles share a raster.
            painter.Transform = Matrix3x2.CreateScale(size / Size.Max)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age))
                * Matrix3x2.CreateTranslation(position) * home;
            painter.DrawSprite(Sprite, Rect.Around(default, Sprite.Size * (Size.Max / Sprite.Size.X)), color);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnUpdate()
    {
        if (alive.Count > 0)
            alive.RemoveAll(static particle => Time.Elapsed - particle.Born >= particle.Lifetime);
        if (!IsPlaying)
            return;

        played += Time.Delta;
        owed += Rate * Time.Delta;
        Emit((int)owed);
        owed %= 1;
        IsPlaying = Rate > 0 ? played < Duration : alive.Count > 0;
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private readonly record struct Particle(
        Vector2 Start, Vector2 Velocity, float Lifetime, float Size, float Spin, Color Color, double Born);
}
