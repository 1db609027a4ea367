using System.Collections;
using System.Reflection;

namespace Kelm.Tests.Foundation;

public sealed class RecordTests
{
    /// <summary>
    /// Records are turned into text on the store's thread while the game goes on, so one that held a part of its service
    /// could be written half changed, or later than it was taken.
    /// </summary>
    [Fact]
    public void EachRecordIsACopyThatAnotherThreadWritesAlike()
    {
        using var game = GameDriver.NewGame();
        game.Hire(0);
        game.GoToPlanet(1);
        game.Hire(1);
        game.Wait(5);
        var player = game.Player.LegacyPlayerData;
        player.CurrentFlashSale = new();
        var saveables = game.All<ISaveable>().Append((ISaveable)game.Player.Currency);
        List<(string Key, Func<object> Take)> records =
            [.. saveables.Select(each => (each.SaveKey, (Func<object>)each.GetSave)), (PlayerData.Key, player.Copy)];

        var shared = records.SelectMany(record =>
            Parts(record.Take()).Intersect(Parts(record.Take()), ReferenceEqualityComparer.Instance)
                .Select(part => $"{record.Key}: {part.GetType().Name}"));
        Assert.True(records.Count > 20);
        Assert.Empty(shared);
        Assert.All(records.Select(record => record.Take()), record =>
            Assert.Equal(Json.Write(record), Task.Run(() => Json.Write(record)).Result));
    }

    /// <summary>The objects in a record, but for strings and empty arrays, which nothing can change.</summary>
    private static IEnumerable<object> Parts(object? value)
    {
        switch (value)
        {
            case null or string or Array { Length: 0 }:
                yield break;
            case IDictionary map:
                yield return map;
                foreach (DictionaryEntry entry in map)
                {
                    foreach (var part in Parts(entry.Key).Concat(Parts(entry.Value)))
                        yield return part;
                }
                break;
            case IEnumerable items:
                yield return items;
                foreach (var part in items.Cast<object>().SelectMany(Parts))
                    yield return part;
                break;
            default:
                var type = value.GetType();
                if (type.IsPrimitive || type.IsEnum)
                    yield break;
                if (!type.IsValueType)
                    yield return value;
                var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
                foreach (var part in fields.SelectMany(field => Parts(field.GetValue(value))))
                    yield return part;
                break;
        }
    }
}
