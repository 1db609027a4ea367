using System.Globalization;
using System.Text.Json.Nodes;

namespace Kelm.Tests.Foundation;

/// <summary>
/// Saves on a real disk with one value inside a record that the record cannot hold: it costs only itself, beside a good
/// backup and beside none.
/// </summary>
public sealed class FieldDamageTests : IDisposable
{
    private const string Units = "transport_units_service";
    private const string Wallet = "currency_info";
    private const string Managers = "manager_service";

    // 74 rickshaws and 29 taxis, each with its manager, and 500 coins, in the save and in its backup.
    private static readonly Lazy<(byte[] Save, byte[] Backup)> GoodSave = new(() => SaveOnDisk.Record(game =>
    {
        game.Hire(0, 74);
        game.Hire(1, 29);
        game.GiveCoins(500 - game.Coins);
    }));

    private readonly SaveOnDisk disk = new("kelm-field");

    private string SavePath => disk.SavePath;
    private string BackupPath => disk.BackupPath;

    public void Dispose() => disk.Dispose();

    /// <summary>
    /// The record, the place of the damage, the value put there, the place whose value is then checked, what it holds
    /// without a good copy, and the start of the line told, before what it became.
    /// </summary>
    private static readonly (string Key, string Path, string Value, string Checked, string? Fresh, string Told)[] Damages =
    [
        (Units, "units/0/liveCount", "74.5", "units/0/liveCount", "0", "Vehicles running: 74.5 is now"),
        (Units, "units/0/liveCount", "1e400", "units/0/liveCount", "0", "Vehicles running: 1e400 is now"),
        (Units, "units/0/liveCount", "2147483648", "units/0/liveCount", "0", "Vehicles running: 2147483648 is now"),
        (Units, "units/0/liveCount", "null", "units/0/liveCount", "0", "Vehicles running: null is now"),
        (Units, "units/0/liveCount", "\"Infinity\"", "units/0/liveCount", "0", "Vehicles running: \"Infinity\" is now"),
        (Units, "units/0/liveCount", "\"NaN\"", "units/0/liveCount", "0", "Vehicles running: \"NaN\" is now"),
        (Units, "units/0/liveCount", "-5", "units/0/liveCount", "0", "Vehicles running: -5 is now"),
        (Units, "units/0/brokeCounter", "{}", "units/0/brokeCounter", "0", "The time until a vehicle breaks down: {} is now"),
        (Units, "units", "null", "units/0/liveCount", null, "The vehicles of each kind: null is now"),
        (Wallet, "coins", "\"NaN\"", "coins", "0", "Coins: \"NaN\" is now"),
        (Wallet, "coins", "1e400", "coins", "0", "Coins: 1e400 is now"),
        (Wallet, "companyCash", "-1e30", "coins", "500", "Company cash: -1e30 is now"),
        (Managers, "managers/0/isHired", "\"true\"", "managers/0/isHired", "false", "Whether a manager is hired: \"true\" is now"),
        (Managers, "managers/0/nextKickBackTime", "12", "managers/0/isHired", "true", "A manager's next kickback: 12 is now"),
        (Managers, "managers", "null", "managers/1/isHired", "false", "The managers you have: null is now"),
    ];

    public static TheoryData<int, bool> Cases()
    {
        var cases = new TheoryData<int, bool>();
        for (var index = 0; index < Damages.Length; index++)
        {
            cases.Add(index, true);
            cases.Add(index, false);
        }
        return cases;
    }

    /// <summary>
    /// A good backup gives the value at the damaged place, and without one it starts over; either way the rest of the
    /// record and the other records are as they were, the record as it was is kept aside, and the popup tells the value as
    /// the file held it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void OneDamagedValueCostsOnlyItself(int damage, bool hasBackup)
    {
        var (key, path, value, checkedPath, fresh, told) = Damages[damage];
        Restore();

        // Taxis bought since the backup was written, which nothing but the vehicles' own damage may take away.
        var values = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        values[Units] = RecordCheckTests.Changed((string)values[Units]!, "units/1/liveCount", "31");
        var damaged = RecordCheckTests.Changed((string)values[key]!, path, value);
        values[key] = damaged;
        File.WriteAllText(SavePath, values.ToJsonString());
        var backup = (string)JsonNode.Parse(File.ReadAllText(BackupPath))![key]!;
        if (!hasBackup)
            File.Delete(BackupPath);
        var expected = hasBackup ? RecordCheckTests.Read(backup, checkedPath) : fresh;

        using var game = Launch(expectedError: hasBackup ? null : $"unreadable record => {key}");

        Assert.Equal(expected, RecordCheckTests.Read(RecordCheckTests.Live(game, key), checkedPath));
        var (units, managers) = (game.Services.TransportService, game.Services.ManagerService);
        Assert.Equal(path == "units" ? (hasBackup ? 29 : 0) : 31, units.GetUnitLiveCount(1));
        Assert.Equal(path == "coins" ? (hasBackup ? 500 : 0) : 500, game.Coins);
        var hired = (path, hasBackup) switch { ("managers", false) => 0, ("managers/0/isHired", false) => 1, _ => 2 };
        Assert.Equal(hired, managers.HiredManagers.Count(manager => manager.Id is 0 or 1));
        Assert.Equal(damaged, File.ReadAllText(Kept(key)));

        Assert.True(game.IsOpen(ViewType.DamagedSaveView));
        Assert.True(game.Shows(RecordNames.Of(key)), string.Join(" | ", game.Texts()));
        Assert.True(game.Shows(told), string.Join(" | ", game.Texts()));
        Assert.Equal(hasBackup, game.Shows(", as in the backup"));
        Assert.False(game.Shows("Taken from the backup of") || game.Shows("starts over"), string.Join(" | ", game.Texts()));

        // The mended record stands in the save, so the next launch finds nothing to tell.
        game.Click("btn_ok");
        game.Relaunch();
        Assert.False(game.IsOpen(ViewType.DamagedSaveView));
        Assert.Equal(expected, RecordCheckTests.Read(RecordCheckTests.Live(game, key), checkedPath));
    }

    /// <summary>
    /// A sale's planet is no id of the sale: damaged, it alone comes from the backup or starts over, and the sale keeps
    /// its securities.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASalesPlanetCostsOnlyItself(bool hasBackup)
    {
        const string Sales = "investor_service";
        Restore();
        string? damaged = null;
        foreach (var (file, planet) in (ValueTuple<string, string>[])[(SavePath, "1.5"), (BackupPath, "1")])
        {
            var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            values[Sales] = RecordCheckTests.Changed((string)values[Sales]!, "history", $$"""[{"planetId":{{planet}},"securities":4000,"interval":3}]""");
            damaged ??= (string)values[Sales]!;
            File.WriteAllText(file, values.ToJsonString());
        }
        if (!hasBackup)
            File.Delete(BackupPath);

        using var game = Launch(expectedError: hasBackup ? null : $"unreadable record => {Sales}");

        Assert.Equal(new HistoryEntry(hasBackup ? 1 : 0, 4000, 3), Assert.Single(game.Services.InvestorService.History));
        Assert.Equal((29, 500), (game.Services.TransportService.GetUnitLiveCount(1), game.Coins));
        Assert.Equal(damaged, File.ReadAllText(Kept(Sales)));
        Assert.True(game.Shows($"The planet of a sale: 1.5 is now {(hasBackup ? "Moon, as in the backup" : "0")}"), string.Join(" | ", game.Texts()));
    }

    /// <summary>Money from the backup is told as the game shows money, not as the file writes it.</summary>
    [Fact]
    public void CashFromTheBackupIsToldAsMoney()
    {
        Restore();
        var values = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        values[Wallet] = RecordCheckTests.Changed((string)values[Wallet]!, "companyCash", "-1e30");
        File.WriteAllText(SavePath, values.ToJsonString());
        var backup = (string)JsonNode.Parse(File.ReadAllText(BackupPath))![Wallet]!;
        var cash = new CurrencyNumber(double.Parse(RecordCheckTests.Read(backup, "companyCash")!, CultureInfo.InvariantCulture));

        using var game = Launch(expectedError: null);

        Assert.True(game.Shows($"Company cash: -1e30 is now {cash.PrettyString()}, as in the backup"), string.Join(" | ", game.Texts()));
    }

    /// <summary>An overflow in both files is no largest value: it is damage, with no good copy to take from.</summary>
    [Fact]
    public void CashPastAnyNumberInBothFilesIsNoFortune()
    {
        Restore();
        foreach (var file in (string[])[SavePath, BackupPath])
        {
            var values = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            values[Wallet] = RecordCheckTests.Changed((string)values[Wallet]!, "companyCash", "1e400");
            File.WriteAllText(file, values.ToJsonString());
        }

        using var game = Launch(expectedError: $"unreadable record => {Wallet}");

        // What the managers earned since the launch, and no more.
        Assert.InRange(game.CompanyCash, 0, 1e6);
        Assert.Equal(500, game.Coins);
        Assert.True(game.Shows("Company cash: 1e400 is now 0"), string.Join(" | ", game.Texts()));
    }

    private void Restore()
    {
        File.WriteAllBytes(SavePath, GoodSave.Value.Save);
        File.WriteAllBytes(BackupPath, GoodSave.Value.Backup);
    }

    private GameDriver Launch(string? expectedError) => GameDriver.NewGame(new DriverOptions
    {
        Store = disk.Open(),
        BeforeLaunch = game =>
        {
            if (expectedError is not null)
                game.ExpectError(expectedError);
        },
    });

    private string Kept(string key)
    {
        disk.LatestStore?.WaitForWrites();
        return Path.Combine(disk.Folder.FullName, $"{key}.unreadable1");
    }
}
