namespace Kelm.Game.Data;

/// <summary>Fixed chances for a runner opened without the game's services.</summary>
public sealed class MoqRocketData : IRocketData
{
    public List<float> CoinProbs { get; } = [0.05f, 0.02f, 0.005f, 0.001f, 0.0001f];

    public bool IsLoaded => true;

    public void Load(string file)
    {
    }

    public float GetProbForIndex(int index) => RocketDataUtils.GetProbForIndex(CoinProbs, index);
}
