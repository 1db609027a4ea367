namespace Kelm.Game.Data;

/// <summary>The one owner of all balance and presentation data. Each getter returns the same table for the whole run.</summary>
public interface IResourceService : IGameService
{
    /// <summary>Reads the shipped tables and starts fetching the server's.</summary>
    void Load();

    /// <summary>Whether every table, shipped or fetched, is in.</summary>
    bool IsLoaded { get; }

    DefaultSettings Defaults { get; }
    ILocalizationRepository Localization { get; }
    IPrefabRepository<string> Prefabs { get; }
    IPlanetDataRepository Planets { get; }
    IPlanetNameRepository PlanetNameRepository { get; }
    IShipModuleRepository ShipModuleRepository { get; }
    IModuleNameRepository ModuleNameRepository { get; }
    IMechanicDataRepository MechanicDataRepository { get; }
    ISecretaryDataRepository SecretaryDataRepository { get; }
    IUnitStrengthRepository UnitStrengthDataRepository { get; }
    IBankLevelReporitory BankLevelRepository { get; }
    IGeneratorDataRepository Generators { get; }
    IGeneratorLocalDataRepository GeneratorLocalData { get; }
    IManagerRepository Managers { get; }
    IPersonalImprovementsRepository PersonalImprovements { get; }
    ILocalProductDataRepository LocalProducts { get; }
    IManagerLocalJsonDataRepository ManagerLocalDataRepository { get; }
    IManagerImprovementRepository ManagerImprovements { get; }
    IStoreProductRepository Products { get; }
    IPersonalProductRepository PersonalProducts { get; }
    IUpgradeRepository CashUpgrades { get; }
    IUpgradeRepository SecuritiesUpgrades { get; }
    ICoinUpgradeRepository CoinUpgrades { get; }
    IPlayerIconRepository PlayerIcons { get; }
    IStatusNameRepository StatusNames { get; }
    IRocketData RocketData { get; }
    ISpriteCache Sprites { get; }
    AudioCache Audio { get; }
    MaterialCache Materials { get; }

    /// <summary>Announces that the server's generator values are in.</summary>
    void SetGeneratorsLoaded();

    /// <summary>Announces that the server's manager prices are in.</summary>
    void SetManagersLoaded();

    /// <summary>Lets loading go on with the generator and manager values at hand, whatever the server delivered.</summary>
    void EndLiveBalance();

    /// <summary>Whether the balance server has let a request time out since launch.</summary>
    bool IsBalanceServerSilent { get; }

    /// <summary>Takes the tables that this start has not fetched yet from the shipped files, without asking the balance
    /// server, which has just let a request time out.</summary>
    void SetBalanceServerSilent();

    Sprite GetCurrencySprite(Currency currency);

    Sprite GetCurrencySprite(CurrencyType type);

    Sprite GetSprite(SpritePathData data);

    Sprite GetSpriteByKey(string key);
}
