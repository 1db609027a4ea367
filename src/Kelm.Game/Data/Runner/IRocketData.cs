namespace Kelm.Game.Data;

/// <summary>The runner's chance of a coin, by how many coins it has given already.</summary>
public interface IRocketData : IRepository
{
    float GetProbForIndex(int index);
}
