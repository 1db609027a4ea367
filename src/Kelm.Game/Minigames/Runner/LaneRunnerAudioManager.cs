namespace Kelm.Game.Minigames;

/// <summary>Values that the runner publishes for its scene.</summary>
public sealed class LaneRunnerAudioManager : Component
{
    public bool AllowChance { get; set; } = true;
    public bool ReloadScore { get; set; }
    public int TempScore { get; set; }
}
