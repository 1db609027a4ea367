namespace Kelm.Game.Foundation;

/// <summary>
/// On a member of a record: saves of the older version, which are carried over, may lack it, so a record without it is
/// still whole and the member keeps the value that the record's constructor gives it. Every other member that this
/// version writes must be there.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OlderSavesLackAttribute : Attribute
{
    /// <summary>A record without this member is of the older version, which may lack any other member too.</summary>
    public bool MarksTheOlderRecord { get; init; }
}
