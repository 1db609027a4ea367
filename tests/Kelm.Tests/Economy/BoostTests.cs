/*
 * Checks that a BoostCollection multiplies the boosts it holds and drops the right ones. The
 * constructor adds four boosts of different kinds with the values 2, 3, 5 and 7, together 210. As
 * these are different primes, the product alone tells which are left.
 */
namespace Kelm.Tests.Economy;

public sealed class BoostTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly BoostCollection boosts = new();

    public BoostTests()
    {
        boosts.Add(BoostInfo.CreatePersist("persistent", 2, BoostSourceType.CoinUpgrade));
        boosts.Add(BoostInfo.CreateTemp("temporary", 3));
        boosts.Add(BoostInfo.CreateTimed("timed", 5, endTime: 1000));
        boosts.Add(BoostInfo.CreateTemp("enhance", 7));
    }

    /// <summary>
    /// Each row holds a name, a change and the product expected after it. ClearTemp spares the id
    /// it is given but takes the timed boost as well, leaving 2 * 7. A boost ending at 1000 still
    /// counts at 1000 and is gone at 1001. A save without boosts empties the collection, and an
    /// empty product is 1.
    /// </summary>
    public static TheoryData<string, Action<BoostCollection>, double> Changes => new()
    {
        { "same id replaces", each => each.Add(BoostInfo.CreateTemp("temporary", 11)), 2 * 11 * 5 * 7 },
        { "zero counts as one", each => each.Add(BoostInfo.CreateTemp("temporary", 0)), 2 * 5 * 7 },
        { "by source", each => each.Remove(BoostSourceType.CoinUpgrade), 3 * 5 * 7 },
        { "temporary but one", each => each.ClearTemp("enhance"), 2 * 7 },
        { "timed", each => each.ClearTimed(), 2 * 3 * 7 },
        { "in its last second", each => each.ClearExpired(1000), 2 * 3 * 5 * 7 },
        { "a second later", each => each.ClearExpired(1001), 2 * 3 * 7 },
        { "an empty record", each => each.Load(new BoostCollectionSave { boosts = null }), 1 },
    };

    public void Dispose() => runtime.Dispose();

    [Theory]
    [MemberData(nameof(Changes))]
    public void ValueStaysTheProductOfWhatIsLeft(string change, Action<BoostCollection> apply, double expected)
    {
        apply(boosts);
        // The name of the change is compared along with the value only so that a failure shows
        // which row it was.
        Assert.Equal((change, expected), (change, boosts.Value));
    }

    [Fact]
    public void LifetimesSurviveSaving()
    {
        var loaded = new BoostCollection();
        // The save goes through JSON text and back, so fields that are not written would show up
        // here.
        loaded.Load(Json.Read<BoostCollectionSave>(Json.Write(boosts.GetSave())));
        Assert.Equal(boosts.ToString(), loaded.ToString());
        Assert.Equal(210, loaded.Value);
    }
}
