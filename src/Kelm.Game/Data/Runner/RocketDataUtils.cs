namespace Kelm.Game.Data;

public static class RocketDataUtils
{
    /// <summary>The last chance holds for every later coin.</summary>
    public static float GetProbForIndex(List<float> list, int index) => list[Math.Min(index, list.Count - 1)];
}
