/*
 * Scrolls the manager list to a row by setting the content's Y from the row's index.
 */
namespace Kelm.Game.Staff;

public sealed class ManagerScreen : Component
{
    /// <summary>From one row's top to the next.</summary>
    public const float RowStep = 183;

    private const int LastTopRow = 5;

    public required Node ManagerScrollContent { get; init; }

    /// <summary>
    /// Index 3 gives 549, and any index from 5 up stops at 915.
    /// </summary>
    public void MoveToManager(int index) =>
        ManagerScrollContent.Position = ManagerScrollContent.Position with { Y = Math.Clamp(index, 0, LastTopRow) * RowStep };
}
