using System.Text.Json.Nodes;

namespace Kelm.Tests.Foundation;

/// <summary>
/// A damaged value where what stands in its place would cost more than itself: the place of an array, the id of an entry,
/// a flag whose new value would redo what the record shows done.
/// </summary>
public sealed class EntryDamageTests
{
    /// <summary>The record's type, its text with one value damaged, and its text once mended without a good copy.</summary>
    public static TheoryData<Type, string, string> Damages => new()
    {
        // Each planet's x2 boost ends at its own place: an entry that went would end them all.
        { typeof(X2ProfitServiceSave), """{"endTimes":[7,0,0,0,0,"NaN"]}""", """{"endTimes":[7,0,0,0,0,0]}""" },

        // A planet with a made-up id would stand for Earth; it goes, and Earth keeps its start.
        {
            typeof(PlanetServiceSave),
            """{"planets":[{"id":0,"startTime":5},{"id":"NaN","startTime":0}]}""",
            """{"planets":[{"id":0,"startTime":5}]}"""
        },

        // A sale's planet is no id of the sale: it alone starts over, and the securities stay.
        {
            typeof(InvestorServiceSave),
            """{"history":[{"planetId":1.5,"securities":40,"interval":3}]}""",
            """{"history":[{"planetId":0,"securities":40,"interval":3}]}"""
        },

        // An entry of a map is kept under its id.
        {
            typeof(BoostCollectionSave),
            """{"boosts":{"event":{"id":[],"value":0.8}}}""",
            """{"boosts":{"event":{"id":"event","value":0.8}}}"""
        },

        // A new record's first launch would begin the game again.
        { typeof(GameModeServiceSave), """{"winCount":2,"isFirstTimeLaunch":null}""", """{"winCount":2,"isFirstTimeLaunch":false}""" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedValueCostsNoMoreThanItself(Type type, string damaged, string mended)
    {
        // The notice's words come from the game's texts.
        using var game = GameDriver.NewGame();
        var text = RecordText.Parse(damaged);

        var told = RecordFields.Mend(text, type, copy: null);

        Assert.Equal(mended, text.Root.ToJsonString());
        Assert.Single(told);
    }

    [Fact]
    public void AnEntryWhoseIdIsDamagedTakesTheGoodCopysId()
    {
        var text = RecordText.Parse("""{"planets":[{"id":0},{"id":1.5,"startTime":9}]}""");
        var copy = JsonNode.Parse("""{"planets":[{"id":0},{"id":1,"startTime":3}]}""")!.AsObject();

        RecordFields.Mend(text, typeof(PlanetServiceSave), new GoodCopy(copy, []));

        Assert.Equal("""{"planets":[{"id":0},{"id":1,"startTime":9}]}""", text.Root.ToJsonString());
    }
}
