namespace Kelm.Game.Minigames;

/// <summary>A prize of a minigame.</summary>
public abstract class Reward : GameBehaviour
{
    public string Name { get; set; } = "";
    public Sprite? Icon { get; set; }

    /// <summary>Only a note: the pickers have chances of their own.</summary>
    public float WinChance { get; init; }

    public void Apply(AllManagers bman)
    {
        Grant();
        RewardsUnlocked.Add();
    }

    protected abstract void Grant();
}
