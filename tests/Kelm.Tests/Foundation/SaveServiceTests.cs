/*
 * Drives a SaveService over the preferences with one small record, Counter, and compares the count
 * in memory, the loaded flag and the text stored under the record's key. xUnit builds the class
 * anew for each case: the constructor hands the service its storage before a test registers the
 * counter, and Dispose closes the runtime afterwards.
 */
namespace Kelm.Tests.Foundation;

public sealed class SaveServiceTests : IDisposable
{
    private readonly SaveService saves = new();
    private readonly Counter counter = new();
    private readonly Runtime runtime = new();

    public SaveServiceTests() => saves.Setup(new PlayerPrefsStorage());

    public void Dispose() => runtime.Dispose();

    /// <summary>A value of another kind costs only itself, and the record that read stands in the save from then on.</summary>
    [Theory]
    [InlineData("", 0, 0, "")]
    [InlineData("null", 0, 0, "null")]
    [InlineData("""{"count":7}""", 7, 0, """{"count":7}""")]
    [InlineData("""{"count":"many"}""", 0, 1, """{"count":0}""")]
    [InlineData("""{"count":-1}""", 0, 1, """{"count":-1}""")]
    public void RegisteringLoadsTheRecordOrTheDefaultsAndLeavesTheTextOfNoRecordAlone(string stored, int count, int errors, string saved)
    {
        // The text has to be stored first, because Register is what loads it into the counter.
        Prefs.SetString(counter.SaveKey, stored);

        saves.Register(counter);

        Assert.Equal((true, count, saved), (counter.IsLoaded, counter.Count, Prefs.GetString(counter.SaveKey)));
        Assert.Equal(errors, runtime.Log.Recent.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void RegisteringAgainDoesNotRollBack()
    {
        saves.Register(counter);
        // The 3 is in memory alone, so a second load would put the default 0 back.
        counter.Count = 3;

        saves.Register(counter);

        Assert.Equal(3, counter.Count);
    }

    [Fact]
    public void AResetSparesAnUnloadedRecordUnlessTheGameIsWon()
    {
        saves.Register(counter);
        counter.Count = 3;
        saves.ResetByPlanets();
        Assert.Equal("""{"count":103}""", Prefs.GetString(counter.SaveKey));

        // With the flag down an investor reset must not run, or 113 would be stored; a win still
        // stores 0, not 1103.
        counter.IsLoaded = false;
        saves.ResetByInvestors();
        Assert.Equal("""{"count":103}""", Prefs.GetString(counter.SaveKey));

        saves.ResetByWinGame();
        Assert.Equal("""{"count":0}""", Prefs.GetString(counter.SaveKey));
    }

    /// <summary>Each reset adds a number of its own, so the count tells which ones ran.</summary>
    private sealed class Counter : SaveableGameElement
    {
        public int Count { get; set; }
        public override bool IsLoaded { get; set; }
        public override string SaveKey => "counter";
        public override Type SaveType => typeof(CounterSave);

        public override object GetSave() => new CounterSave { count = Count };

        public override void LoadSave(object? obj)
        {
            Count = (obj as CounterSave)?.count ?? 0;
            // Count is already negative when this throws, and IsLoaded is not yet set. For a
            // stored -1 the test still expects 0 and a loaded record, which LoadDefaults gives
            // through LoadSave(null).
            ArgumentOutOfRangeException.ThrowIfNegative(Count);
            IsLoaded = true;
        }

        public override void LoadDefaults() => LoadSave(null);

        public override void ResetFull() => LoadDefaults();

        public override void ResetByInvestors() => Count += 10;

        public override void ResetByPlanets() => Count += 100;

        public override void ResetByWinGame() => Count += 1000;
    }

    private sealed class CounterSave
    {
        public int count;
    }
}
