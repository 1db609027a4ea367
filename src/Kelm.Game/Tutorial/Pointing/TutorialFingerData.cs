namespace Kelm.Game.Tutorial;

/// <summary>One pointing finger and its tooltip.</summary>
public sealed record TutorialFingerData
{
    /// <summary>The key under which the tutorial keeps the finger; the steps use the anchor's name.</summary>
    public string Id { get; init; } = "";

    /// <summary>The fingertip's offset from the anchor's centre.</summary>
    public Vector2 Position { get; init; }

    public bool IsTooltipVisible { get; init; }
    public string? TooltipText { get; init; }
    public float TooltipWidth { get; init; } = 500;

    /// <summary>Where the tooltip's left edge is wished, from the finger. It is kept inside the canvas all the same.</summary>
    public Vector2 TooltipPosition { get; init; }

    public Vector3 TooltipScale { get; init; } = Vector3.One;

    /// <summary>Seconds after which the finger goes by itself; 0 or less means never.</summary>
    public float Timeout { get; init; } = 7;

    /// <summary>Runs only when the time runs out, not when the finger is removed.</summary>
    public Action? TimeoutAction { get; init; }
}
