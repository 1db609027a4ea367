/*
 * Holds the drawn items, where one null slot makes the whole box invalid.
 */
namespace Kelm.Game.Store;

public sealed class Lootbox(LootboxItem?[] items)
{
    public IReadOnlyList<LootboxItem?> Items => items;
    public bool IsValid => Array.TrueForAll(items, item => item is not null);

    /// <summary>
    /// Gives null for an index out of range instead of throwing.
    /// </summary>
    public LootboxItem? this[int index] => items.ElementAtOrDefault(index);
}
