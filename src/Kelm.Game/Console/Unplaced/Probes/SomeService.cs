/*
 * Keeps one record of sample values that SaveTest loads, changes and saves. Loading takes a stored
 * record or falls back to defaults, and either way marks the service as loaded. Values are
 * replaced as a whole record, not edited in place.
 */
namespace Kelm.Game.Console;

/// <summary>A minimal saveable for <see cref="SaveTest"/>.</summary>
public sealed class SomeService : ISaveable
{
    private SaveInfo values = new();

    public string SaveKey => "some_service";
    public Type SaveType => typeof(SaveInfo);
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// The list is copied as well, because a record copy alone would share it with the live values.
    /// </summary>
    public object GetSave() => values with { SomeStrings = [.. values.SomeStrings] };

    public void LoadDefaults()
    {
        values = new SaveInfo
        {
            IntValue = 15,
            StrValue = "initial string",
            FloatValue = 123,
            BoolValue = true,
            SomeStrings = ["a", "b", "c"],
        };
        IsLoaded = true;
        Log.Info("load defaults");
    }

    /// <summary>
    /// Null or an object of another type leads to the defaults, so a first start without a save
    /// also ends up loaded.
    /// </summary>
    public void LoadSave(object? obj)
    {
        if (obj is not SaveInfo save)
        {
            LoadDefaults();
            return;
        }

        values = save;
        IsLoaded = true;
        Log.Info($"load values int => {save.IntValue}, string => {save.StrValue}, float => {save.FloatValue}, " +
            $"bool => {save.BoolValue}, list => {save.SomeStrings.Count}");
    }

    /// <summary>
    /// BoolValue is not set here and so becomes false, which differs from the default of true.
    /// </summary>
    public void ChangeValues() =>
        values = new() { IntValue = 144, StrValue = "changed", FloatValue = 19, SomeStrings = ["r", "t"] };

    public void Reset() => LoadDefaults();

    /// <summary>
    /// This and the three resets below keep the values; only Reset restores the defaults.
    /// </summary>
    public void ResetFull() { }

    public void ResetByInvestors() { }

    public void ResetByPlanets() { }

    public void ResetByWinGame() { }

    public sealed record SaveInfo
    {
        public int IntValue { get; init; }
        public string StrValue { get; init; } = "";
        public float FloatValue { get; init; }
        public bool BoolValue { get; init; }
        public List<string> SomeStrings { get; init; } = [];
    }
}
