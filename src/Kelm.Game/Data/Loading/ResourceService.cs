/*
 * Owns the game's data repositories and caches, and decides whether the server-backed tables come
 * from the balance server or from shipped files. Setup reads the defaults and the shipped tables,
 * then either reads the remaining files at once or starts ServerTableLoader.Fetch as a routine.
 * That loader writes into the repositories held here and records which tables are in, while
 * callers report the live balance through SetGeneratorsLoaded, SetManagersLoaded or
 * EndLiveBalance. IsLoaded joins both views, so in server mode it has to be watched after Setup
 * returns. Sprite lookups go from currency to key to path to sprite.
 */
namespace Kelm.Game.Data;

public sealed class ResourceService : GameBehaviour, IResourceService
{
    private const Language GameLanguage = Language.English;
    /// <summary>
    /// Shared by PeekString and LoadShippedTables, so a text peeked at without a loaded service
    /// comes from the same files.
    /// </summary>
    private static readonly string[] LocalizationFiles = ["Data/localization", "Data/localization2"];

    private readonly SpriteContainerManager sprites = new();
    private readonly SpritePathRepository spritePaths = new();
    private readonly ServerTableLoader serverTables;
    /// <summary>
    /// What IsLoaded checks besides the loader's flags; a repository left out of this array is not
    /// waited for.
    /// </summary>
    private readonly IRepository[] repositories;

    /// <summary>
    /// The loader and the array are built here because field initialisers cannot refer to this or
    /// to other instance members. The property initialisers have already run by now, so the entries
    /// are not null.
    /// </summary>
    public ResourceService()
    {
        serverTables = new ServerTableLoader(this);
        repositories =
        [
            Generators, Managers, Localization, Planets, PlanetNameRepository, ShipModuleRepository, ModuleNameRepository,
            MechanicDataRepository, SecretaryDataRepository, UnitStrengthDataRepository, BankLevelRepository,
            GeneratorLocalData, PersonalImprovements, LocalProducts, ManagerLocalDataRepository, ManagerImprovements,
            CashUpgrades, SecuritiesUpgrades, CoinUpgrades, PlayerIcons, StatusNames, Products, PersonalProducts, RocketData,
        ];
    }

    /// <summary>Read every server table from its shipped file and send no request.</summary>
    public bool IsLoadFromLocalFiles { get; init; }

    /// <summary>Where sprite containers are created; the service's own node by default.</summary>
    public Node? SpriteContainersParent { get; init; }

    /// <summary>
    /// Both halves are needed. The products, for instance, have no flag in the loader, while the
    /// generators are read from their shipped file before the planet generators are appended to
    /// them, which only the flag shows.
    /// </summary>
    public bool IsLoaded => serverTables.IsComplete && AreRepositoriesLoaded;

    /// <summary>
    /// Null until Setup has read the file, despite the non-nullable type.
    /// </summary>
    public DefaultSettings Defaults { get; private set; } = null!;
    public ILocalizationRepository Localization { get; } = new LocalizationStringRepository();
    public IPrefabRepository<string> Prefabs { get; } = new PrefabRepository<string>();
    public new IPlanetDataRepository Planets { get; } = new PlanetDataRepository();
    public IPlanetNameRepository PlanetNameRepository { get; } = new PlanetNameRepository();
    public IShipModuleRepository ShipModuleRepository { get; } = new ShipModuleDataRepository();
    public IModuleNameRepository ModuleNameRepository { get; } = new ModuleNameRepository();
    public IMechanicDataRepository MechanicDataRepository { get; } = new MechanicDataRepository();
    public ISecretaryDataRepository SecretaryDataRepository { get; } = new SecretaryDataRepository();
    public IUnitStrengthRepository UnitStrengthDataRepository { get; } = new UnitStrengthRepository();
    public IBankLevelReporitory BankLevelRepository { get; } = new BankLevelRepository();
    public IGeneratorDataRepository Generators { get; } = new GeneratorDataRepository();
    public IGeneratorLocalDataRepository GeneratorLocalData { get; } = new GeneratorLocalDataRepository();
    public IManagerRepository Managers { get; } = new ManagerDataRepository();
    public IPersonalImprovementsRepository PersonalImprovements { get; } = new PersonalImprovementsRepository();
    public ILocalProductDataRepository LocalProducts { get; } = new LocalProductDataRepository();
    public IManagerLocalJsonDataRepository ManagerLocalDataRepository { get; } = new ManagerLocalJsonDataRepository();
    public IManagerImprovementRepository ManagerImprovements { get; } = new ManagerImprovementRepository();
    public IStoreProductRepository Products { get; } = new StoreProductRepository();
    public IPersonalProductRepository PersonalProducts { get; } = new PersonalProductRepository();
    public IUpgradeRepository CashUpgrades { get; } = new UpgradeRepository();
    public IUpgradeRepository SecuritiesUpgrades { get; } = new UpgradeRepository();
    public ICoinUpgradeRepository CoinUpgrades { get; } = new CoinUpgradeRepository();
    public IPlayerIconRepository PlayerIcons { get; } = new PlayerIconRepository();
    public IStatusNameRepository StatusNames { get; } = new StatusNameRepository();
    public IRocketData RocketData { get; } = new RocketData();
    public ISpriteCache Sprites => sprites;
    public AudioCache Audio { get; } = new();
    public MaterialCache Materials { get; } = new();

    private bool AreRepositoriesLoaded => Array.TrueForAll(repositories, static repository => repository.IsLoaded);

    /// <inheritdoc cref="LocalizationStringRepository.Peek"/>
    public static string PeekString(string key) => LocalizationStringRepository.Peek(LocalizationFiles, GameLanguage, key);

    public void Setup(object? data)
    {
        // Read before Load, because the check of the server's ship modules goes through
        // Defaults.moduleIds.
        Defaults = DataFile.Read<DefaultSettings>("Data/defaults");
        sprites.Setup(SpriteContainersParent ?? Node, SpriteContainerTemplate.Paths);
        Localization.Setup(GameLanguage);
        Load();
        RegisterPaths();
    }

    /// <summary>
    /// In server mode this returns once the routine is started and the tables arrive later; in
    /// local mode they are in when it returns.
    /// </summary>
    public void Load()
    {
        // Comes first in both modes: the checks on the server's tables read the generators' ids
        // and local data, and the planet generators are appended to the generators loaded here.
        LoadShippedTables();
        if (!IsLoadFromLocalFiles)
        {
            StartRoutine(serverTables.Fetch(Services.GetService<IServerBalanceService>(), Services.GetService<INetService>()));
            return;
        }

        // Runs to its end within this call, so the two log lines below show the outcome of the
        // load.
        serverTables.LoadAllFromFiles();
        Log.Info($"Resources is loade => {IsLoaded}".Colored(ConsoleTextColor.Orange));
        Log.Info($"LOCAL => {AreRepositoriesLoaded}\n{serverTables}");
    }

    /// <summary>
    /// Reports one half of the live balance; Fetch goes on only when generators and managers are
    /// both marked.
    /// </summary>
    public void SetGeneratorsLoaded() => serverTables.Announce(ServerTables.Generators, "generators");

    public void SetManagersLoaded() => serverTables.Announce(ServerTables.Managers, "managers");

    /// <summary>
    /// Marks both halves at once without announcing them, which ends the first wait in Fetch even
    /// if neither half was reported. The rows read from the shipped files are there to play with in
    /// that case.
    /// </summary>
    public void EndLiveBalance() => serverTables.Mark(ServerTables.LiveBalance);

    public bool IsBalanceServerSilent => serverTables.IsServerSilent;

    /// <summary>
    /// Takes effect before the next request in Fetch; one already under way still has to succeed or
    /// fail by itself.
    /// </summary>
    public void SetBalanceServerSilent() => serverTables.IsServerSilent = true;

    public Sprite GetCurrencySprite(Currency currency) => GetCurrencySprite(currency.Type);

    /// <summary>
    /// Maps the type to a sprite key, so Securities becomes "securities", which is then looked up
    /// like any other key. A type outside these four throws, whereas a listed type whose key has no
    /// path gets the fallback sprite.
    /// </summary>
    public Sprite GetCurrencySprite(CurrencyType type) => GetSpriteByKey(type switch
    {
        CurrencyType.Coins => "coins",
        CurrencyType.CompanyCash => "company_cash",
        CurrencyType.PlayerCash => "player_cash",
        CurrencyType.Securities => "securities",
        _ => throw new ArgumentException($"unsupported currency type => {type}"),
    });

    public Sprite GetSprite(SpritePathData data) => sprites.GetSprite(data);

    /// <summary>
    /// A key without a path is logged and answered with the fallback sprite, so a gap in the sprite
    /// table does not stop the caller.
    /// </summary>
    public Sprite GetSpriteByKey(string key)
    {
        if (spritePaths.GetPath(key).TryGet(out var path))
            return GetSprite(path);
        Log.Error($"No sprite path for key => {key}");
        return sprites.FallbackSprite;
    }

    /// <summary>
    /// Tables that have a server version, such as planets or the bank, are left to serverTables.
    /// Generators and managers are the exception: their shipped rows are read here in both modes.
    /// </summary>
    private void LoadShippedTables()
    {
        Localization.Load(LocalizationFiles);
        Generators.Load("Data/generator");
        Managers.Load("Data/manager");
        PlanetNameRepository.Load("Data/planet_name");
        ModuleNameRepository.Load("Data/ship_module_names");
        GeneratorLocalData.Load("Data/generator_local_data");
        spritePaths.Load("Data/sprites");
        // Joins the paths just read from the file, so GetSpriteByKey finds both kinds through one
        // repository.
        spritePaths.AddItems(BuiltInSprites.Create());
        LocalProducts.Load("Data/local_products");
        ManagerLocalDataRepository.Load("Data/manager_local_data");
        CashUpgrades.Load("Data/cash_upgrade");
        SecuritiesUpgrades.Load("Data/investor_upgrade");
        CoinUpgrades.Load("Data/coin_upgrade");
        PlayerIcons.Load("Data/player_icons");
        StatusNames.Load("Data/status_names");
        Products.Load("Data/products");
        PersonalProducts.Load("Data/personal_purchases");
        RocketData.Load("Data/rocket_prob");
    }

    /// <summary>
    /// The template keys are what ResourceExtensions.CreateObject is called with, so renaming one
    /// here makes its callers fail at run time with an ArgumentException, not at build time.
    /// </summary>
    private void RegisterPaths()
    {
        Prefabs.AddPath("coins", "Prefabs/Effects/Coins");
        Prefabs.AddPath("movetext", "Prefabs/Effects/MoveText");
        Prefabs.AddPath("wincoin", "Prefabs/Effects/wincoin");
        Prefabs.AddPath("lastsibling", "Prefabs/lastsibling");
        Prefabs.AddPath("finger", "Prefabs/UI/TutorialFingerView");
        Prefabs.AddPath("accum_text", "Prefabs/Effects/AccumulatedText");
        Prefabs.AddPath("buy_er", "Prefabs/Effects/buy_er");
        Prefabs.AddPath("highlightregion", "Prefabs/Effects/HighlightRegion");
        Prefabs.AddPath("highlightarea", "Prefabs/Effects/HighlightArea");
        Audio.AddPath(SoundName.GameBackMusic, "Audio/GameBackMusic");
        Audio.AddPath(SoundName.SplitBackMusic, "Audio/SplitBackMusic");
    }
}
