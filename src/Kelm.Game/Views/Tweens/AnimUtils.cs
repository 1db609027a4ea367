/*
 * Maps each ease type to a function that blends from start to end while time runs from 0 to 1, and
 * builds ready-made tween and flight data. The polynomial eases share In, Out and InOut and differ
 * only in the power, while the sine eases are written out. The builders start nothing: their
 * result has to be handed to a runner or to a BezierMover.
 */
namespace Kelm.Game.Views;

/// <summary>The ease table, and builders of the tweens and curves that many views need.</summary>
public static class AnimUtils
{
    /// <summary>An unknown type stays at the start value.</summary>
    public static EaseFunc GetEaseFunc(EaseType type) => type switch
    {
        EaseType.Linear => Linear,
        EaseType.EaseInQuad => EaseInQuad,
        EaseType.EaseOutQuad => EaseOutQuad,
        EaseType.EaseInOutQuad => EaseInOutQuad,
        EaseType.EaseInCubic => EaseInCubic,
        EaseType.EaseOutCubic => EaseOutCubic,
        EaseType.EaseInOutCubic => EaseInOutCubic,
        EaseType.EaseInQuartic => EaseInQuartic,
        EaseType.EaseOutQuartic => EaseOutQuartic,
        EaseType.EaseInOutQuartic => EaseInOutQuartic,
        EaseType.EaseInQuintic => EaseInQuintic,
        EaseType.EaseOutQuintic => EaseOutQuintic,
        EaseType.EaseInOutQuintic => EaseInOutQuintic,
        EaseType.EaseInSin => EaseInSin,
        EaseType.EaseOutSin => EaseOutSin,
        EaseType.EaseInOutSin => EaseInOutSin,
        _ => static (s, _, _) => s,
    };

    /// <summary>
    /// Time is not clamped here: from 0 to 10, a time of 1.5 gives 15.
    /// </summary>
    public static float Linear(float start, float end, float time) => start + (end - start) * time;
    public static float EaseInQuad(float start, float end, float time) => In(start, end, time, 2);
    public static float EaseOutQuad(float start, float end, float time) => Out(start, end, time, 2);
    public static float EaseInOutQuad(float start, float end, float time) => InOut(start, end, time, 2);
    public static float EaseInCubic(float start, float end, float time) => In(start, end, time, 3);
    public static float EaseOutCubic(float start, float end, float time) => Out(start, end, time, 3);
    public static float EaseInOutCubic(float start, float end, float time) => InOut(start, end, time, 3);
    public static float EaseInQuartic(float start, float end, float time) => In(start, end, time, 4);
    public static float EaseOutQuartic(float start, float end, float time) => Out(start, end, time, 4);
    public static float EaseInOutQuartic(float start, float end, float time) => InOut(start, end, time, 4);
    /// <summary>
    /// A higher power holds the change back for longer: at half the time this has covered 1/32 of
    /// the distance, and EaseInQuad a quarter.
    /// </summary>
    public static float EaseInQuintic(float start, float end, float time) => In(start, end, time, 5);
    public static float EaseOutQuintic(float start, float end, float time) => Out(start, end, time, 5);
    public static float EaseInOutQuintic(float start, float end, float time) => InOut(start, end, time, 5);
    /// <summary>
    /// A quarter of a cosine wave. At half the time it has covered about 0.29 of the distance, and
    /// EaseOutSin about 0.71.
    /// </summary>
    public static float EaseInSin(float start, float end, float time) =>
        start + (end - start) * (1 - MathF.Cos(time * MathF.PI / 2));
    public static float EaseOutSin(float start, float end, float time) => start + (end - start) * MathF.Sin(time * MathF.PI / 2);
    /// <summary>
    /// The cosine falls from 1 to -1 over the run, so 1 minus it goes from 0 to 2 and has to be
    /// halved. At a quarter of the time about 0.15 of the distance is covered.
    /// </summary>
    public static float EaseInOutSin(float start, float end, float time) =>
        start + (end - start) * (1 - MathF.Cos(time * MathF.PI)) / 2;

    /// <summary>Scales the node uniformly.</summary>
    public static Vector2AnimationData GetScaleAnimData(
        float start, float end, float duration, EaseType easeType, Node target, Action? onEnd = null) =>
        new Vector2AnimationData
        {
            StartValue = new(start),
            EndValue = new(end),
            Duration = duration,
            EaseType = easeType,
            Target = target,
        }.Applying((Vector2 scale) => target.Scale = scale, onEnd);

    /// <summary>Tints the image or label on the node.</summary>
    public static ColorAnimationData GetColorAnimData(
        Color start, Color end, float duration, EaseType easeType, Node target,
        KelmAnimationMode mode = KelmAnimationMode.Single, Action? onEnd = null)
    {
        // Looked up once while the tween is built, so a node without a Graphic fails here and not
        // in the middle of the animation.
        var graphic = target.Get<Graphic>() ?? throw new ArgumentException($"{target.Name} has nothing to tint", nameof(target));
        return new ColorAnimationData
        {
            StartValue = start,
            EndValue = end,
            Duration = duration,
            EaseType = easeType,
            AnimationMode = mode,
            Target = target,
        }.Applying((Color color) => graphic.Color = color, onEnd);
    }

    /// <summary>An arc that bends to one side of the straight line.</summary>
    public static BezierData GetBizerQuadData(
        IPositionObject target, Vector2 start, Vector2 end, float interval, Action<Node>? onComplete,
        float linearFactor, float orthoFactor)
    {
        // The middle one of the three points that the quadratic curve needs. Its weight is at most
        // one half, so it pulls the path towards itself without the path having to pass through
        // it.
        var bend = KelmMath.ControlPoint(start, end, linearFactor, orthoFactor, 1);
        return new(target, [new(start, 0), new(bend, 0), new(end, 0)], interval, BezierType.Quadratic, onComplete);
    }

    /// <summary>An S-shaped path.</summary>
    public static BezierData GetBezierQubicData(
        IPositionObject target, Vector2 start, Vector2 end, float interval, Action<Node>? onComplete,
        float linearFactor, float orthoFactor)
    {
        var first = KelmMath.ControlPoint(start, end, linearFactor, orthoFactor, 1);
        // Takes the complement of both factors and the opposite sign: factors of 0.25 and 0.4 are
        // passed as 0.75, 0.6 and -1.
        var second = KelmMath.ControlPoint(start, end, 1 - linearFactor, 1 - orthoFactor, -1);
        return new(target, [new(start, 0), new(first, 0), new(second, 0), new(end, 0)], interval, BezierType.Qubic, onComplete);
    }

    /// <summary>
    /// From 0 to 10 with power 2, a time of 0.5 gives 2.5.
    /// </summary>
    private static float In(float start, float end, float time, int power) => start + (end - start) * MathF.Pow(time, power);

    /// <summary>
    /// Runs In backwards from the end value: from 0 to 10 with power 2, a time of 0.5 gives 10 - 10
    /// * 0.25 = 7.5.
    /// </summary>
    private static float Out(float start, float end, float time, int power) => In(end, start, 1 - time, power);

    /// <summary>
    /// Each half of the time covers half of the distance, so time is stretched to run from 0 to 1
    /// in both, and they meet at the midpoint. From 0 to 10 with power 2, a time of 0.25 gives 1.25
    /// and 0.75 gives 8.75.
    /// </summary>
    private static float InOut(float start, float end, float time, int power) => time < 0.5f
        ? In(start, (start + end) / 2, 2 * time, power)
        : Out((start + end) / 2, end, 2 * time - 1, power);
}

/// <summary>
/// Returns the blended value itself, not the progress. It handles one number, so a compound value
/// needs one call for each component.
/// </summary>
public delegate float EaseFunc(float startValue, float endValue, float timer01);
