/*
 * Loads the coin chances and reads them through RocketDataUtils; the list needs at least one
 * entry.
 */
namespace Kelm.Game.Data;

public sealed class RocketData : Repository<List<float>>, IRocketData
{
    public List<float> CoinProbs { get; private set; } = [];

    public float GetProbForIndex(int index) => RocketDataUtils.GetProbForIndex(CoinProbs, index);

    protected override void Fill(List<float> contents) => CoinProbs = contents;
}
