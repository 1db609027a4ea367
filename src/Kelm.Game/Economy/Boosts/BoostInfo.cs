/*
 * Describes one multiplier with its lifetime and source. Both constructors and the static
 * factories end in Setup, which fills the fields and guards the value, while Load and GetSave
 * convert to and from the saved form. BoostCollection reads IsPersist and EndTime to decide what
 * to remove.
 */
namespace Kelm.Game.Economy;

/// <summary>A named multiplier. It is persistent, temporary (gone at the next reset) or timed.</summary>
public sealed class BoostInfo
{
    public BoostInfo(string? id, double value, bool isPersist, int endTime, BoostSourceType sourceType) =>
        Setup(id, value, isPersist, endTime, sourceType);

    public BoostInfo(BoostInfoSave save) => Load(save);

    public string Id { get; private set; } = "";
    public double Value { get; set; }
    public bool IsPersist { get; set; }

    /// <summary>The last server second in which the boost counts, or 0 when it has no end.</summary>
    public int EndTime { get; set; }

    public BoostSourceType SourceType { get; set; }

    public static BoostInfo Create(string? id, double value, bool isPersist, int endTime = 0,
        BoostSourceType sourceType = BoostSourceType.Unknown) => new(id, value, isPersist, endTime, sourceType);

    public static BoostInfo CreatePersist(string id, double value, BoostSourceType sourceType = BoostSourceType.Unknown) =>
        new(id, value, true, 0, sourceType);

    public static BoostInfo CreateTemp(string id, double value, BoostSourceType sourceType = BoostSourceType.Unknown) =>
        new(id, value, false, 0, sourceType);

    /// <summary>
    /// Only a nonzero endTime makes the boost timed; with 0 it equals one from CreateTemp.
    /// </summary>
    public static BoostInfo CreateTimed(string id, double value, int endTime,
        BoostSourceType sourceType = BoostSourceType.Unknown) => new(id, value, false, endTime, sourceType);

    public void Setup(string? id, double value, bool isPersist, int endTime, BoostSourceType sourceType)
    {
        // A null id becomes an empty string, so Id can serve as a dictionary key.
        Id = id ?? "";
        Value = value;
        IsPersist = isPersist;
        EndTime = endTime;
        SourceType = sourceType;
        GuardValue();
    }

    /// <summary>
    /// Turns a zero value into 1, so that one boost cannot wipe out a whole product. Setup calls
    /// it, but the Value setter does not.
    /// </summary>
    public void GuardValue()
    {
        if (KelmMath.IsZero(Value))
            Value = 1;
    }

    /// <summary>
    /// Going through Setup applies the same null and zero rules to saved data.
    /// </summary>
    public void Load(BoostInfoSave save) => Setup(save.id, save.value, save.isPersist, save.endTime, save.sourceType);

    public BoostInfoSave GetSave() =>
        new() { id = Id, value = Value, isPersist = IsPersist, endTime = EndTime, sourceType = SourceType };

    public override string ToString() =>
        $"id: {Id}, value: {Value}, persist: {IsPersist}, end time: {EndTime}, source type: {SourceType}";
}
