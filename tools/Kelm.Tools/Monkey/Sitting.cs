namespace Kelm.Tools;

/// <summary>
/// A game on one store through all its launches, under watch for what must never happen. Like a file on disk, the store
/// keeps the state before the latest write as a backup, which starts as the one given.
/// </summary>
/// <param name="profile">The platform's own store; an empty one where none is given.</param>
internal sealed class Sitting(SavedGame start, int seed, SavedGame? backup = null, IPreferenceStore? profile = null)
    : IPreferenceStore, IDisposable
{
    public const string PromoCode = "BANANA";

    private const double FrameSeconds = 0.1;
    private const double MostUnsavedSeconds = 30;

    // Faults that the game shrugs off with a mild line in the log.
    private static readonly string[] MildFaults = ["exception when save", "Missing "];

    private IReadOnlyDictionary<string, object> values = start.Values;
    private SavedGame? previous = backup;
    private DateTimeOffset writtenAt = start.At;
    private StoreBackup? loadedBackup;
    private GameDriver? game;
    private double savedAt;

    public GameDriver Game => game ?? throw new DriverException("The game has not been launched.");
    public SavedGame Stored => new(values, Game.Clock.Now);

    /// <summary>The damaged texts that the game kept aside, by the name that it was given for each.</summary>
    public Dictionary<string, string> Kept { get; } = [];

    /// <summary>Runs before every launch.</summary>
    public Action<GameDriver>? Prepare { get; set; }

    /// <summary>Returns before the first frame.</summary>
    public void Start()
    {
        savedAt = 0;
        if (game is not null)
        {
            game.Relaunch();
            return;
        }

        var settings = new PlatformSettings { PromoCodes = { [PromoCode] = 25 } };
        settings.InstalledApps.Add(settings.SiblingAppId);
        game = GameDriver.NewGame(new()
        {
            Seed = seed,
            Start = start.At,
            Settings = settings,
            Store = this,
            ProfileStore = profile ?? new MemoryPreferenceStore(),
            Tutorial = true,
            WaitsForGame = false,
            BeforeLaunch = BeforeLaunch,
        });
        game.FrameSeconds = FrameSeconds;
    }

    /// <summary>Starts the game, and requires that it comes up with all that the store held.</summary>
    public void Launch(SavedGame? expected = null, string? excusedKey = null)
    {
        expected ??= new SavedGame(values, default);
        Start();
        AwaitGame(expected, excusedKey);
    }

    public void AwaitGame(SavedGame expected, string? excusedKey = null)
    {
        Game.WaitForGame();
        Game.Player.LegacyPlayerData.Save();
        Game.Frames();
        Stored.RequireAllOf(expected, excusedKey);
        CheckBalances();
        CheckWayOn();
    }

    public void Relaunch(TimeSpan after)
    {
        Game.Quit();
        Game.Clock.Now += after;
        Launch();
    }

    /// <summary>Ends the process without warning, and requires that little was waiting to be saved.</summary>
    public void Kill()
    {
        var unsaved = Time.UnscaledElapsed - savedAt;
        Game.Kill();
        if (unsaved > MostUnsavedSeconds)
            throw new DriverException($"A kill lost {unsaved:0} s of play.");
    }

    public void CheckBalances()
    {
        var player = Game.Player;
        Require("Company cash", player.CompanyCash.Value);
        Require("Player cash", player.PlayerCash.Value);
        Require("Securities", player.Securities.Value);
        Require("Coins", player.Coins);
        if (SceneLoader.Loaded.Count > 2)
            throw new DriverException($"{SceneLoader.Loaded[^1].Name} lies on top of {SceneLoader.Loaded[^2].Name}.");

        static void Require(string name, double balance)
        {
            if (!double.IsFinite(balance) || balance < 0)
                throw new DriverException($"{name} is {balance}.");
        }
    }

    public void CheckTexts()
    {
        using var scope = Game.Host.Front.Enter();
        if (Stage.FindAll<Label>().Find(label => label.Text.Contains("NaN") || label.Text.Contains("Infinity")) is { } label)
            throw new DriverException($"{label.Node} shows \"{label.Text}\".");
    }

    public void Dispose() => game?.Dispose();

    /// <summary>The class of the record under the key; null for a key that holds no record, or none that is known here.</summary>
    public Type? RecordType(string key) =>
        key == PlayerData.Key
            ? typeof(PlayerData)
            : Game.All<SaveableGameBehaviour>().Append<ISaveable>((CurrencyInfo)Game.Player.Currency)
                .FirstOrDefault(saveable => saveable.SaveKey == key)?.SaveType;

    public bool IsKept(string key) => Kept.Keys.Any(name => Path.GetFileName(name).StartsWith($"{key}.unreadable"));

    StoreBackup? IPreferenceStore.Backup => loadedBackup;

    IReadOnlyDictionary<string, object> IPreferenceStore.Load()
    {
        loadedBackup = previous is null ? null : new StoreBackup(previous.Values, previous.At.UtcDateTime);
        return values;
    }

    // Copied, which makes the texts that are still to be made, so that the checks read what a file would hold.
    void IPreferenceStore.Write(IReadOnlyDictionary<string, object> snapshot)
    {
        previous = new SavedGame(values, writtenAt);
        (values, savedAt, writtenAt) = (new Dictionary<string, object>(snapshot), Time.UnscaledElapsed, game?.Clock.Now ?? writtenAt);
    }

    string? IPreferenceStore.KeepDamaged(string key, string text)
    {
        var name = Path.Combine("monkey", $"{key}.unreadable{Kept.Count + 1}");
        Kept[name] = text;
        return name;
    }

    void IPreferenceStore.WaitForWrites()
    {
    }

    private static void Complain(bool isWrong, string complaint)
    {
        if (isWrong)
            Log.Error(complaint);
    }

    // States in which nothing fails, but from which no player could go on.
    private void CheckWayOn()
    {
        var services = Game.Services;
        var planets = services.PlanetService;
        if (!planets.GetOpenedPlanets().Select(planet => planet.Id).SequenceEqual(Enumerable.Range(0, planets.NextPlanetId)))
            throw new DriverException("The opened planets do not lead up to the current one.");
        if (services.ManagerService.HiredManagers.Any(manager => services.GenerationService.Generators.IsManual(manager.Id)))
            throw new DriverException("A hired manager runs nothing.");
        if (!services.Modules.Modules.Select(module => module.Id).SequenceEqual(services.ResourceService.Defaults.moduleIds))
            throw new DriverException("The ship has the wrong modules.");
    }

    private void BeforeLaunch(GameDriver launching)
    {
        launching.Host.Game.Log.Written += entry =>
            Complain(entry.Level < LogLevel.Error && MildFaults.Any(entry.Message.Contains), entry.Message);
        GameEvents.BusinessWasSoldToInvestors.Subscribe((_, securities, _) => Complain(securities <= 0, "A sale paid nothing."));
        GameEvents.CasinoTriesChanged.Subscribe((had, has) => Complain(had >= 0 && has < 0, "A spin was played without a try."));
        GameEvents.SplitTriesChanged.Subscribe((had, has) => Complain(had >= 0 && has < 0, "A run was played without a try."));
        Prepare?.Invoke(launching);
    }
}
