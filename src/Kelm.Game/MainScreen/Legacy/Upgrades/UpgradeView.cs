/*
 * Drives one upgrade row: its name, price, effect text and buy button. OnStart fills in the fixed
 * parts and restores a saved place, then Reload works out what depends on level and funds, and
 * runs again whenever company cash changes. A purchase goes to the upgrade service, after which
 * MoveToEnd puts the row last and saves that place for the next start.
 */
namespace Kelm.Game.MainScreen;

/// <summary>A row of the older upgrade list. Once bought it slides to the end of the list and stays there.</summary>
public sealed class UpgradeView : GameBehaviour
{
    public required Upgrade Upgrade { get; init; }
    public required Sprite? Sprite { get; init; }
    public required Image Icon { get; init; }
    public required Label NameView { get; init; }
    public required Label PriceView { get; init; }
    public required Label UpgradeTextView { get; init; }
    public required Button BuyButton { get; init; }
    public required Color DisabledTextColor { get; init; }
    public bool CanBuy { get; private set; }
    public double RealtimeCost { get; private set; }

    public int UpgradeLevel => Services.UpgradeService.GetUpgradeLevel(Upgrade);

    /// <summary>
    /// Reads the generator's current boost and not this upgrade's own share. It is 0 when the
    /// generator is unknown or the type is neither profit nor time.
    /// </summary>
    public double OwnedUpgrades => (Generator, Upgrade.UpgradeType) switch
    {
        ({ } generator, UpgradeType.Profit) => generator.ProfitBoosts.Value,
        ({ } generator, UpgradeType.Time) => generator.TimeBoosts.Value,
        _ => 0,
    };

    private GeneratorInfo? Generator => GenerationService.Generators.Generators.GetValueOrDefault(Upgrade.GeneratorIdToUpgrade);

    /// <summary>
    /// Generator, node name and cost type together tell the rows apart, so a change to one of them
    /// orphans the saved place.
    /// </summary>
    private string PlaceKey => $"upgradeView_siblingIndex_{Upgrade.GeneratorIdToUpgrade}_{Node.Name}_{Upgrade.CostType}";

    public void BuyUpgrade()
    {
        Services.UpgradeService.BuyUpgrade(Upgrade);
        // The purchase is already made when the slide starts; MoveToEnd is handed to the
        // animation, which needs a SlideAndCollapse on this node.
        Node.Require<SlideAndCollapse>().Animate(MoveToEnd);
    }

    public void BuyUpgradeWithoutAnimation()
    {
        Services.UpgradeService.BuyUpgrade(Upgrade);
        MoveToEnd();
    }

    protected override void OnEnable() => Listen(GameEvents.CompanyCashChanged, (_, cash) => Reload(cash.Value));

    protected override void OnStart()
    {
        BuyButton.SetListener(BuyUpgrade);
        Icon.Sprite = Sprite;
        // The default of -1 means that no place was saved, while 0 is a valid first place.
        if (Prefs.GetInt(PlaceKey, -1) is >= 0 and int place)
            Node.SiblingIndex = place;
        if (Upgrade.UpgradeType is UpgradeType.Time or UpgradeType.Profit)
        {
            var multiplier = Upgrade.UpgradeType == UpgradeType.Time ? Upgrade.TimeMultiplier : Upgrade.ProfitMultiplier;
            UpgradeTextView.Text = UpgradeStringHelper.CreateUpgradeString(multiplier, Upgrade.UpgradeType);
        }

        Reload(Player.CompanyCash.Value);
    }

    /// <summary>
    /// Only a Balance upgrade is measured against the argument; coins and investors are read from
    /// the player. An unlisted cost type gets funds of negative infinity, so it can't be bought,
    /// and keeps its price text.
    /// </summary>
    private void Reload(double balance)
    {
        var level = UpgradeLevel;
        var cost = RealtimeCost = Upgrade.CalculateCost(level);
        // With one name, level 0 reads Names[0] and level 1 already falls to OverflowName.
        NameView.Text = level < Upgrade.Names.Length ? Upgrade.Names[level] : Upgrade.OverflowName;
        (var funds, PriceView.Text) = Upgrade.CostType switch
        {
            CostType.Coins => (Player.Coins, $"{cost} coin(s)"),
            CostType.Investors => (Player.Securities.Value, $"{cost} investor(s)"),
            CostType.Balance => (balance, Services.Currency.CreatePriceString(cost, useDecimalFormat: true)),
            _ => (double.NegativeInfinity, PriceView.Text),
        };
        var id = Upgrade.GeneratorIdToUpgrade;
        // A negative id names no generator and skips the units test. A cost of 500 against funds
        // of 500 passes, but for id 0 the player must also have units of generator 0.
        BuyButton.Interactable = CanBuy = cost <= funds && (id < 0 || Services.TransportService.HasUnits(id));
        PriceView.Color = UpgradeTextView.Color = CanBuy ? Color.White : DisabledTextColor;
    }

    private void MoveToEnd()
    {
        Node.BringToFront();
        Prefs.SetInt(PlaceKey, Node.SiblingIndex);
    }
}
