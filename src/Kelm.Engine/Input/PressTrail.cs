namespace Kelm.Engine;

/// <summary>Where the pointer was last pressed, and how many seconds ago.</summary>
public readonly record struct PressTrail(Vector2 At, double Age);
