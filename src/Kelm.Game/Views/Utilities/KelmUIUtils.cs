namespace Kelm.Game.Views;

/// <summary>What many screens share: the rules of the alert badges, icons and names.</summary>
public sealed class KelmUIUtils : GameElement
{
    /// <summary>Seconds after the last visit at which a player without tries is reminded of the investors.</summary>
    private const int InvestorReminderDelay = 1200;

    private static IResourceService Data => Services.ResourceService;
    private static int CurrentPlanet => Services.PlanetService.CurrentPlanet.Id;

    public void UpdateUpgradeAlert(Node alert) => alert.SetActive(Services.UpgradeService.HasAvailableUpgrades);

    public void UpdateManagerAlert(Node alert) => alert.SetActive(Services.ManagerService.HasAvailableManager);

    public void UpdateRewardAlert(Node alert) => alert.SetActive(Services.RewardsService.AvailableRewards >= 1);

    public void UpdateShopAlert(Node alert) =>
        alert.SetActive(Services.LegacyGameManager is not null && Data.CoinUpgrades.UpgradeList.Exists(CanBuy));

    public void UpdateInvestorAlert(Node alert)
    {
        var investors = Services.InvestorService;
        var states = investors.SellState;
        var isReminderDue = states.Contains(InvestorSellState.NoTries)
            && Services.TimeService.UnixTimeInt > investors.TimeOfAlertBlockedByStatus + InvestorReminderDelay;
        alert.SetActive((IsInvestorSellStateOk(states) && IsInvestorAlertNotBlockedWithSecurities()) || isReminderDue);
    }

    public bool IsInvestorSellStateOk(List<InvestorSellState> states) => states is [InvestorSellState.Ok];

    /// <summary>Once the player has seen the investors, the badge returns only when the securities have grown enough.</summary>
    public bool IsInvestorAlertNotBlockedWithSecurities()
    {
        var info = Services.InvestorService.AlertInfo;
        return !info.IsAlertShowedInSession || Services.PlayerService.Securities.Value >= info.CountOfSecuritiesToShowNextAlert;
    }

    public Image UpdatePlayerSmallIcon(Image image)
    {
        if (Data.PlayerIcons.GetSmall(CurrentPlanet, Services.PlayerService.Gender) is { } icon)
            image.OverrideSprite = Data.GetSprite(icon);
        return image;
    }

    /// <summary>Leaves the image alone for a planet's own generator.</summary>
    public void ApplyManagerIcon(Image image, GeneratorInfo generator, bool isUseAutomatic)
    {
        if (generator.Data.Type != GeneratorType.Normal)
            return;
        if (Data.ManagerLocalDataRepository.GetIconData(generator.GeneratorId, CurrentPlanet, isUseAutomatic) is { } icon)
            image.OverrideSprite = Data.GetSprite(icon);
    }

    public void ApplyLoadingSprite(IEnumerable<LoadingScreenSprite> sprites, int planetId, Image image)
    {
        if (sprites.FirstOrDefault(entry => entry.PlanetId == planetId) is { } match)
            image.OverrideSprite = match.LoadingSprite;
    }

    /// <summary>The generator's name on the current planet, also written into the label if there is one.</summary>
    public Option<string> ApplyGeneratorName(Label? label, GeneratorInfo generator)
    {
        if (Data.GeneratorLocalData.GetLocalData(generator.GeneratorId) is not { } localData)
        {
            Log.Error($"GeneratorLocalData is null => {generator.GeneratorId}");
            return F.None;
        }

        if (Data.PlanetNameRepository.GetPlanetNameData(CurrentPlanet) is null)
        {
            Log.Error($"PlanetNameData is null => {generator.PlanetId}");
            return F.None;
        }

        var name = localData.ConstructGeneratorName(CurrentPlanet, key => Data.Localization.GetString(key));
        label?.Text = name.TryGet(out var text) ? text : "";
        return name;
    }

    /// <summary>Where a point of the moving <paramref name="world"/> appears on the canvas, from the canvas's centre.</summary>
    public Vector2 WorldPosToCanvasPos(Node world, Node canvas, Vector2 worldPosition) =>
        canvas.WorldToLocal(Vector2.Transform(worldPosition, world.ToWorld)) - canvas.Rect.Center;

    /// <summary>Flies the reward for winning to the header, with all input blocked meanwhile.</summary>
    public void CreateEndGameCoins(Action? onEnd) => Services.RunCoroutine(ShowerCoins(onEnd));

    /// <summary>A finger straight on the UI canvas. The tutorial does not know of it, and never removes it.</summary>
    public TutorialFinger CreateTutorialFinger(TutorialFingerData data)
    {
        var finger = CreateOnCanvas<TutorialFinger>("finger");
        finger.Setup(data);
        return finger;
    }

    private static bool CanBuy(KelmCoinUpgradeData upgrade) =>
        Services.PlayerService.Coins >= upgrade.Price
        && !(upgrade.IsOneTime && Services.StoreService.IsCoinUpgradePurchased(upgrade));

    private static T CreateOnCanvas<T>(string key)
        where T : Component => ResourceExtensions.CreateObject<T>(key, Services.ViewService.GetCanvasTransform(CanvasType.UI));

    private static IEnumerable<Wait> ShowerCoins(Action? onEnd)
    {
        const int Coins = 20;
        const float Gap = 0.2f;
        const float Rest = 0.5f;

        // The company is reset once the coins are in: the screen is dimmed under them, so that it does not look as if it
        // still took presses. The coins fly within the dimming, which keeps above all else.
        var blocker = CreateOnCanvas<LastSiblingLockPanel>("lastsibling");
        blocker.Node.Attach(new Image { Shape = Shape.Solid, Color = Palette.Dim });
        float flight = 0;
        for (var i = 0; i < Coins; i++)
        {
            var coin = ResourceExtensions.CreateObject<EndGameCoin>("wincoin", blocker.Node);
            coin.Setup();
            flight = coin.Interval;
            Services.SoundService.PlayOneShot(SoundName.BuyCoinUpgrade);
            yield return Wait.Seconds(Gap);
        }

        yield return Wait.Seconds(flight - Gap + Rest);
        blocker.Node.Destroy();
        onEnd?.Invoke();
    }
}
