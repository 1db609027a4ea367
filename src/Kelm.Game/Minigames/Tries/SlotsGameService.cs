namespace Kelm.Game.Minigames;

// PENDING(minigames): the saved try counter.
public sealed class SlotsGameService : GameBehaviour, ISlotsGameService
{
    public int TriesCount => 0;
    public int NextTriesUpdateTime => 0;
    public int MaxTries => 0;
    public int SpinCounter => 0;
    public bool HasTries => false;

    public void Setup(object? data) { }
    public void AddMaxTries(int count) { }
    public void AddTries(int count) { }
    public void RemoveTries(int count) { }
    public void SetTries(int count) { }
    public void ResetNextTriesTime() { }
}
