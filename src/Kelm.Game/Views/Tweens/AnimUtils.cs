namespace Kelm.Game.Views;

public delegate float EaseFunc(float startValue, float endValue, float timer01);

/// <summary>The ease table, and builders of the tweens and curves that many views need.</summary>
public static class AnimUtils
{
    /// <summary>An unknown type stays at the start value.</summary>
    public static EaseFunc GetEaseFunc(EaseType type) => type switch
    {
        EaseType.Linear => static (s, e, t) => s + (e - s) * t,
        EaseType.EaseInQuad => static (s, e, t) => In(s, e, t, 2),
        EaseType.EaseOutQuad => static (s, e, t) => Out(s, e, t, 2),
        EaseType.EaseInOutQuad => static (s, e, t) => InOut(s, e, t, 2),
        EaseType.EaseInCubic => static (s, e, t) => In(s, e, t, 3),
        EaseType.EaseOutCubic => static (s, e, t) => Out(s, e, t, 3),
        EaseType.EaseInOutCubic => static (s, e, t) => InOut(s, e, t, 3),
        EaseType.EaseInQuartic => static (s, e, t) => In(s, e, t, 4),
        EaseType.EaseOutQuartic => static (s, e, t) => Out(s, e, t, 4),
        EaseType.EaseInOutQuartic => static (s, e, t) => InOut(s, e, t, 4),
        EaseType.EaseInQuintic => static (s, e, t) => In(s, e, t, 5),
        EaseType.EaseOutQuintic => static (s, e, t) => Out(s, e, t, 5),
        EaseType.EaseInOutQuintic => static (s, e, t) => InOut(s, e, t, 5),
        EaseType.EaseInSin => static (s, e, t) => s + (e - s) * (1 - MathF.Cos(t * MathF.PI / 2)),
        EaseType.EaseOutSin => static (s, e, t) => s + (e - s) * MathF.Sin(t * MathF.PI / 2),
        EaseType.EaseInOutSin => static (s, e, t) => s + (e - s) * (1 - MathF.Cos(t * MathF.PI)) / 2,
        _ => static (s, _, _) => s,
    };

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
        var bend = KelmMath.ControlPoint(start, end, linearFactor, orthoFactor, 1);
        return new(target, [new(start, 0), new(bend, 0), new(end, 0)], interval, BezierType.Quadratic, onComplete);
    }

    /// <summary>An S-shaped path.</summary>
    public static BezierData GetBezierQubicData(
        IPositionObject target, Vector2 start, Vector2 end, float interval, Action<Node>? onComplete,
        float linearFactor, float orthoFactor)
    {
        var first = KelmMath.ControlPoint(start, end, linearFactor, orthoFactor, 1);
        var second = KelmMath.ControlPoint(start, end, 1 - linearFactor, 1 - orthoFactor, -1);
        return new(target, [new(start, 0), new(first, 0), new(second, 0), new(end, 0)], interval, BezierType.Qubic, onComplete);
    }

    private static float In(float start, float end, float time, int power) => start + (end - start) * MathF.Pow(time, power);

    private static float Out(float start, float end, float time, int power) => In(end, start, 1 - time, power);

    private static float InOut(float start, float end, float time, int power) => time < 0.5f
        ? In(start, (start + end) / 2, 2 * time, power)
        : Out((start + end) / 2, end, 2 * time - 1, power);
}
