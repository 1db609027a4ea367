namespace Kelm.Game.MainScreen;

/// <summary>The argument of the welcome-back popup: seconds away and the company cash earned in them.</summary>
public sealed class BackToGameData
{
    public float Interval { get; init; }
    public double Cash { get; init; }
}
