/*
 * Rewrites only the alpha of the line material's tint each frame, and leaves its colour as it is.
 */
namespace Kelm.Game.Views;

/// <summary>Pulses the opacity of the line on its node.</summary>
public sealed class LineTintColorAnimate : GameBehaviour
{
    public float LoopSpeed { get; init; } = 1;
    public float MinAlpha { get; init; } = 0.5f;

    protected override void OnUpdate()
    {
        var material = Node.Require<Line>().Material;
        // The wave runs between 0 and 0.5, so a MinAlpha of 0.5 gives 0.5 to 1.
        var alpha = Maths.PingPong(Time.Elapsed * LoopSpeed, 0.5f) + MinAlpha;
        material.SetColor(Material.TintColor, material.GetColor(Material.TintColor).WithAlpha(alpha));
    }
}
