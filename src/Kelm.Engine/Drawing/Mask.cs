namespace Kelm.Engine;

/// <summary>Cuts the drawing and the input of its node and all below it to the node's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Rounded masks cost more to draw than square ones.</summary>
    public float Radius { get; init; }
}
