namespace Kelm.Engine;

/// <summary>A sprite made of other sprites.</summary>
/// <param name="Frame">Left, top, width and height, like a viewBox; the first layer's when left out.</param>
internal sealed record Recipe(RecipeLayer[] Layers, float[]? Frame = null);
