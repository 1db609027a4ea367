/*
 * Shows one upgrade as a list row and buys it when its button is pressed. Setup fills the texts,
 * price, icon and button from an UpgradeData and keeps that data, so that later balance events can
 * check again whether the button may be pressed.
 */
namespace Kelm.Game.MainScreen;

public sealed class UpgradeItemView : GameBehaviour, IListItemView<UpgradeData>
{
    /// <summary>
    /// The generator id of upgrades that concern investors rather than a generator.
    /// </summary>
    private const int InvestorsId = -2;

    private UpgradeData? data;

    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required MissingVehicleNote MissingVehicle { get; init; }
    public required Label PriceTextShort { get; init; }
    public required Image GeneratorIconImage { get; init; }
    public required Button BuyButton { get; init; }

    /// <summary>
    /// Throws until Setup has run, whereas OnBalanceChanged accepts a row without data.
    /// </summary>
    public UpgradeData Data => data ?? throw new InvalidOperationException("The row is not set up.");

    public void Setup(UpgradeData upgrade)
    {
        data = upgrade;
        NameText.Text = upgrade.Name.GetLocalizedString();
        // The cast cuts the value to a whole number, so 2.9 would read as 2. A type without a key
        // leaves the text empty.
        DescriptionText.Text = DescriptionKey(upgrade.UpgradeType) is { } key
            ? key.GetLocalizedString().Format((int)upgrade.Value)
            : "";
        var price = KelmUtils.GetCurrencyString(
            Services.UpgradeService.GetPrice(upgrade),
            AmountText.White,
            MainScreenPalette.UpgradePriceSuffix);
        // Only a company cash price gets the dollar sign. A securities price relies on the icon
        // that the row's template puts on the button.
        PriceTextShort.Text = upgrade.CurrencyType switch
        {
            CurrencyType.Securities => price,
            CurrencyType.CompanyCash => "$" + price,
            _ => "",
        };
        // The order of the arms matters: -2 must be caught before the general negative case, which
        // shows the level-up icon. Zero and above are real generators.
        GeneratorIconImage.OverrideSprite = upgrade.GeneratorId switch
        {
            InvestorsId => ResourceService.GetSpriteByKey("investor_icon"),
            < 0 => ResourceService.GetSpriteByKey("level_up"),
            _ => WorldArt.Icon(upgrade.GeneratorId),
        };
        BuyButton.SetListener(() =>
        {
            Services.UpgradeService.BuyUpgrade(upgrade);
            Sounds.PlayOneShot(SoundName.BuyUpgrade);
        });
        MissingVehicle.Show(upgrade.GeneratorId);
        UpdateBuyButtonState(upgrade);
    }

    public void UpdateBuyButtonState(UpgradeData upgrade) => BuyButton.Interactable = Services.UpgradeService.IsAllowBuy(upgrade);

    protected override void OnEnable()
    {
        Listen(GameEvents.CompanyCashChanged, (_, _) => OnBalanceChanged(CurrencyType.CompanyCash));
        Listen(GameEvents.SecuritiesChanged, (_, _) => OnBalanceChanged(CurrencyType.Securities));
    }

    private static string? DescriptionKey(UpgradeType type) => type switch
    {
        UpgradeType.Profit => "up_desc_1_fmt",
        UpgradeType.Time => "up_desc_2_fmt",
        UpgradeType.InvestorEffectiveness => "up_desc_3_fmt",
        UpgradeType.FreeGenerators => "up_desc_4_fmt",
        _ => null,
    };

    private void OnBalanceChanged(CurrencyType currency)
    {
        // Before Setup the data is null, so the comparison fails and the event is ignored.
        if (data?.CurrencyType == currency)
            UpdateBuyButtonState(data);
    }
}
