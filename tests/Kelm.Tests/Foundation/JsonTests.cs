/*
 * Holds the game's JSON writing and reading to its format: real records from a played game are
 * compared with the general serializer's output, and a small record shows how names, numbers,
 * enums and maps are written and what reading tolerates.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Kelm.Tests.Foundation;

public sealed class JsonTests
{
    [Fact]
    public void TheCompiledWritersSayWhatTheGeneralOneDoes()
    {
        using var game = GameDriver.NewGame();
        game.Hire(0);
        game.GoToPlanet(1);
        game.Hire(1);
        game.Wait(5);
        List<object> records =
            [game.Services.PlayerService.LegacyPlayerData, .. game.All<ISaveable>().Select(each => each.GetSave())];

        // Assert.All passes on an empty list, so this makes sure there is something to compare.
        Assert.True(records.Count > 20);
        // Both texts go through a node, so spacing does not matter, but names, values and the
        // order of properties do.
        Assert.All(records, record => Assert.Equal(
            JsonSerializer.SerializeToNode(record, Json.Options)!.ToJsonString(),
            JsonNode.Parse(Json.Write(record))!.ToJsonString()));
    }

    [Fact]
    public void RecordsKeepTheirNamesNumbersAndMaps()
    {
        // JSON has no number for infinity, so it stands as a string. Map keys become strings too.
        const string Text = """{"amount":"Infinity","mode":2,"named":"LaneRunner","byId":{"3":0.1},"kept":7}""";
        Assert.Equal(Text, Json.Write(Json.Read<Record>(Text)!));
    }

    [Fact]
    public void ReadingForgivesCaseStrangersGapsAndNumbersForNames()
    {
        // The unknown "gone" is skipped, 4 is read as SlotGame, and the absent "kept" stays at its
        // initial 7.
        var record = Json.Read<Record>("""{"AMOUNT":1e308,"gone":[1],"named":4}""")!;
        Assert.Equal((1e308, GameModeName.SlotGame, 7), (record.amount, record.named, record.kept));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("\"Nowhere\"")]
    public void AnyOtherTokenForANamedEnumFailsTheRecord(string token) =>
        Assert.Throws<JsonException>(() => Json.Read<Record>($$"""{"named":{{token}}}"""));

    public sealed class Record
    {
        public double amount;
        public GameModeName mode;

        [JsonConverter(typeof(StringEnumConverter))]
        public GameModeName named;

        public Dictionary<int, double>? byId;
        public int kept = 7;
    }
}
