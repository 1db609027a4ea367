using System.Text.Json.Nodes;

namespace Kelm.Tests.Foundation;

/// <summary>
/// A played save on a real disk whose record text is damaged in its keys, its depth or the spelling of a number: each
/// costs its own entry or value alone, beside a good backup and beside none.
/// </summary>
public sealed class KeyDamageTests : IDisposable
{
    private const string Units = "transport_units_service";
    private const string Wallet = "currency_info";
    private const string Managers = "manager_service";


    private static readonly string Rickshaws = """
        {"generatorId":0,"liveCount":74,"brokenedCount":0,"brokeCounter":0,"constMechanicTimer":0}
        """;

    /// <summary>
    /// The record, how its text in the save is damaged, how the backup's is (or null), the rickshaws with the backup and
    /// without it, and the line told (null where nothing is).
    /// </summary>
    private static readonly Dictionary<string, (string Key, Func<string, string> Damage, Func<string, string>? InBackup, int Rickshaws, int RickshawsAlone, string? Told)> Damages = new()
    {
        ["a vehicle written twice"] = (Units, text => Insert(text, "\"units\":{", $"\"0\":{Rickshaws.Replace(":74,", ":500,")},"), null,
            74, 74, "Something in it was written wrongly:\nThe vehicles of each kind: \"0\" was written twice, and only its last copy is kept"),
        ["a manager written twice"] = (Managers, text => Insert(text, "\"managers\":{", $"\"1\":{Entry(text, "managers", "1").Replace("\"isHired\":true", "\"isHired\":false")},"), null,
            74, 74, "The managers you have: \"1\" was written twice, and only its last copy is kept"),
        ["a copy of the taxis under a key with a bracket"] = (Units, text => Insert(text, "\"units\":{", $"\"1]\":{Entry(text, "units", "1")},"), null,
            74, 74, "The vehicles of each kind: an entry under \"1]\", which is no key there, is left out"),
        ["a count nested 70 deep"] = (Units, text => Nest(text, 70), null, 74, 0, "Vehicles running: [[[["),
        ["a count nested 10,000 deep"] = (Units, text => Nest(text, 10_000), null, 74, 0, "Vehicles running: [[[["),
        ["coins written with a point"] = (Wallet, text => text.Replace("\"coins\":25,", "\"coins\":25.0,"), null, 74, 74, null),
        ["coins written with an exponent"] = (Wallet, text => text.Replace("\"coins\":25,", "\"coins\":2.5e1,"), null, 74, 74, null),
        ["a count damaged where the backup is damaged elsewhere"] = (Units, text => text.Replace(":74,", ":null,"), text => text.Replace(":29,", ":null,"),
            74, 0, "Vehicles running: null is now"),
    };

    private readonly SaveOnDisk disk = new("kelm-keys");

    public void Dispose() => disk.Dispose();

    public static TheoryData<string, bool> Cases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var name in Damages.Keys)
        {
            cases.Add(name, true);
            cases.Add(name, false);
        }
        return cases;
    }

    /// <summary>
    /// The rest of the record and the other records are as they were, taxis bought since the backup included; the record
    /// as it was is kept aside, and the popup tells what was done.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedKeyOrDepthCostsItsOwnPlaceAlone(string name, bool hasBackup)
    {
        var (key, damage, inBackup, rickshaws, rickshawsAlone, told) = Damages[name];
        File.WriteAllBytes(disk.SavePath, SaveOnDisk.Played.Save);
        File.WriteAllBytes(disk.BackupPath, SaveOnDisk.Played.Backup);
        var values = JsonNode.Parse(File.ReadAllText(disk.SavePath))!.AsObject();
        values[Units] = ((string)values[Units]!).Replace(":29,", ":31,", StringComparison.Ordinal);
        var damaged = damage((string)values[key]!);
        Assert.NotEqual((string)values[key]!, damaged);
        values[key] = damaged;
        File.WriteAllText(disk.SavePath, values.ToJsonString());
        if (inBackup is not null)
        {
            var backup = JsonNode.Parse(File.ReadAllText(disk.BackupPath))!.AsObject();
            backup[key] = inBackup((string)backup[key]!);
            File.WriteAllText(disk.BackupPath, backup.ToJsonString());
        }
        if (!hasBackup)
            File.Delete(disk.BackupPath);

        using var game = Launch(expectedError: told is not null && !hasBackup ? $"unreadable record => {key}" : null);

        var units = game.Services.TransportService;
        Assert.Equal((hasBackup ? rickshaws : rickshawsAlone, 31), (units.GetUnitLiveCount(0), units.GetUnitLiveCount(1)));
        Assert.Equal(25, game.Coins);
        Assert.Equal([0, 1], game.Services.ManagerService.HiredManagers.Select(manager => manager.Id).Order());
        Assert.Equal(told is not null, game.IsOpen(ViewType.DamagedSaveView));
        if (told is null)
            return;
        Assert.True(game.Shows(RecordNames.Of(key)), string.Join(" | ", game.Texts()));
        Assert.True(game.Texts().Any(text => text.Contains(told, StringComparison.Ordinal)), string.Join(" | ", game.Texts()));
        Assert.False(game.Shows("Taken from the backup of") || game.Shows("starts over"), string.Join(" | ", game.Texts()));
        disk.LatestStore?.WaitForWrites();
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(disk.Folder.FullName, $"{key}.unreadable1")));

        // The mended record stands in the save, so the next launch finds nothing to tell.
        game.Click("btn_ok");
        game.Relaunch();
        Assert.False(game.IsOpen(ViewType.DamagedSaveView));
        Assert.Equal(31, game.Services.TransportService.GetUnitLiveCount(1));
    }

    private static string Insert(string text, string after, string what) =>
        text.Insert(text.IndexOf(after, StringComparison.Ordinal) + after.Length, what);

    private static string Entry(string text, string map, string key) => JsonNode.Parse(text)![map]![key]!.ToJsonString();

    // The rickshaws' running count as a value nested so deep that no reader takes it.
    private static string Nest(string text, int depth) =>
        text.Replace(":74,", $":{new string('[', depth)}74{new string(']', depth)},", StringComparison.Ordinal);

    private GameDriver Launch(string? expectedError) => GameDriver.NewGame(new DriverOptions
    {
        Store = disk.LatestStore = new FilePreferenceStore(disk.SavePath, _ => { }),
        BeforeLaunch = game =>
        {
            if (expectedError is not null)
                game.ExpectError(expectedError);
        },
    });
}
