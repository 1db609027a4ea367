namespace Kelm.Game.Foundation;

/// <summary>
/// On a map, list or part of a record that the game itself writes as null. Anywhere else a null in its place is damage,
/// since reading it would leave the record without what it needs.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NullWrittenAttribute : Attribute;
