namespace Kelm.Game.Foundation;

/// <summary>
/// On the member of a list's entry that says which entry it is, where that member is not its <c>id</c>: damaged, it takes
/// the entry with it, since a default would stand for another entry. Any other member is damaged alone.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EntryIdAttribute : Attribute;
