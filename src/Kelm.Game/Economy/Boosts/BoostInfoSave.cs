namespace Kelm.Game.Economy;

public sealed class BoostInfoSave
{
    public string? id;
    public double value;
    public bool isPersist;
    public int endTime;
    public BoostSourceType sourceType;
}
