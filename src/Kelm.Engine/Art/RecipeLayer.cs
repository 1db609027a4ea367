namespace Kelm.Engine;

/// <param name="Colors">Colours to swap, old to new.</param>
/// <param name="Ramp">Colours from dark to light that replace all others by brightness; one gives a silhouette.</param>
internal sealed record RecipeLayer(
    string Sprite,
    float[]? At = null,
    float Scale = 1,
    bool Flip = false,
    float Rotate = 0,
    Dictionary<string, string>? Colors = null,
    string[]? Ramp = null,
    PartMotion? Motion = null);
