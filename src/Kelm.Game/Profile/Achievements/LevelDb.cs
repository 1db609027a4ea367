/*
 * Builds the ladder of milestones and looks rungs up by position or by unit count. Load must run
 * first: until then the ladder is empty, GetLevel returns null and GetLevelsForCount yields
 * nothing.
 */
namespace Kelm.Game.Profile;

/// <summary>The ladder of milestones. Positions are saved, so its order is fixed.</summary>
public static class LevelDb
{
    private static readonly RunLocal<List<Level>> LevelsSlot = new(() => []);

    public static IReadOnlyList<Level> Levels => LevelsSlot.Value;

    public static int Count => Levels.Count;

    public static void Load()
    {
        Level[] ladder =
        [
            .. Rungs(RewardType.SpeedUpgrade, 2, [25, 50, 75]),
            .. Profit(2, [100, 200, 300]),
            .. Profit(4, [400]),
            .. Profit(3, [500, 600, 700, 800, 900]),
            .. Profit(4, [1000]),
            .. Profit(3, [1100, 1200, 1300, 1400, 1500, 1600, 1700, 1800, 1900]),
            .. Profit(5, [2000]),
            .. Profit(2, [2250, 2500, 2750]),
            .. Profit(5, [3000]),
            .. Profit(2, [3250, 3500, 3750]),
            .. Profit(5, [4000]),
            .. Profit(2, [4250, 4500, 4750]),
            .. Profit(5, [5000]),
            .. Profit(3, [5250, 5500, 5750]),
            .. Profit(5, [6000]),
            .. Profit(3, [6250, 6500, 6750]),
            .. Profit(5, [7000]),
            .. Profit(3, [7000, 7250, 7500, 7777, 8000, 8200, 8400, 8600, 8800]),
            .. Profit(3, [9000, 9100, 9200, 9300, 9400, 9500, 9600, 9700, 9800, 9999]),
            .. Profit(5, [10000]),
        ];
        // Numbers the rungs by position: the one at 25 units gets 0, the one at 100 gets 3. A rung
        // inserted between others would shift the ids after it, and saved ids would then point to
        // different milestones.
        LevelsSlot.Value = [.. ladder.Select((level, position) => level with { Id = position })];
    }

    /// <summary>
    /// Null outside the ladder is relied on by the progress calculation, both before the first rung
    /// and after the last.
    /// </summary>
    public static Level? GetLevel(int id) => id >= 0 && id < Count ? Levels[id] : null;

    /// <summary>
    /// Includes the rungs already passed: 60 units give those at 25 and 50.
    /// </summary>
    public static IEnumerable<Level> GetLevelsForCount(int count) => Levels.Where(level => level.NextLevelCount <= count);

    private static IEnumerable<Level> Profit(int multiplier, int[] counts) => Rungs(RewardType.ProfitUpgrade, multiplier, counts);

    /// <summary>
    /// Makes one rung per count, with the same reward for each; Load replaces the id 0.
    /// </summary>
    private static IEnumerable<Level> Rungs(RewardType reward, int multiplier, int[] counts) =>
        counts.Select(count => new Level(0, reward, count, multiplier));
}
