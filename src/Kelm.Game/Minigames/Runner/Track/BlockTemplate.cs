/*
 * Makes the templates the spawner picks from; each creates a node with a picture, a trigger
 * volume, a type and the WhenCollision that reacts to a touch.
 */
namespace Kelm.Game.Minigames;

public static class BlockTemplate
{
    // Narrower than it is drawn, so that grazing a corner is forgiven.
    private const float Width = 1.6f;

    private static readonly float[] Heights = [2, 4, 7];

    /// <summary>
    /// SpawnManager reads group and level from the index, so the order matters: index 3, Blue(1),
    /// gives group 3 % 2 = 1 and level 3 / 2 = 1.
    /// </summary>
    public static IReadOnlyList<Template> Tiles { get; } =
        [Red(0), Blue(0), Red(1), Blue(1), Red(2), Blue(2), Pink(0), Pink(1), Pink(2)];

    /// <summary>
    /// Needs the enum to list the reds in a row: level 2 gives Red3.
    /// </summary>
    public static Template Red(int level) => Block("red", level, LaneRunnerColliderType.Red1 + level);

    public static Template Blue(int level) => Block("blue", level, LaneRunnerColliderType.Blue1 + level, Red(level));

    public static Template Pink(int level) => Block("pink", level, LaneRunnerColliderType.Pink);

    private static Template Block(string color, int level, LaneRunnerColliderType type, Template? red = null) =>
        new(color, () =>
        {
            var picture = Kit.Picture($"minigames/block_{color}_{level}");
            picture.SetNativeSize();
            return Kit.Group(RunnerTemplate.Art(picture)).With(
                new TriggerVolume { Size = new Vector2(Width, Heights[level]) },
                new LaneRunnerCollider { ColliderType = type },
                new WhenCollision { Red = red });
        });
}
