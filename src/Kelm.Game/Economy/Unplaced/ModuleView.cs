/*
 * Shows one ship module and lets the player buy it. Setup reads the module and its purchase status
 * afresh and redraws the card; OnEnable calls it once and then again whenever the module or a
 * balance in its currency changes. Buy only asks the module service and plays the feedback,
 * leaving the redraw to those events.
 */
namespace Kelm.Game.Economy;

/// <summary>A card for one ship module, with a buy button of its own.</summary>
public sealed class ModuleView : GameBehaviour
{
    public required int ModuleId { get; init; }
    public required Label NameText { get; init; }
    public required Image IconImage { get; init; }
    public required Label RequirementText { get; init; }
    public required Button BuyButton { get; init; }
    public required Label BuyText { get; init; }
    public required Image CurrencyIcon { get; init; }
    public required Label PriceText { get; init; }
    public required Node CheckMark { get; init; }
    public Particles? BuyParticles { get; init; }

    private ShipModuleInfo? Module => Services.Modules.GetModule(ModuleId);

    public void Setup()
    {
        if (Module is not { } module)
            return;

        // The status explains a refusal: too little money colours the price red, while
        // NotValidState greys the caption and shows the requirement.
        var isAllowed = Services.Modules.IsAllowBuyModule(ModuleId, out var status);
        var numberColor = status == ModuleTransactionState.NotEnoughCurrency ? ModuleCardPalette.PriceTooHigh : "";
        NameText.Text = module.LocalizedName;
        IconImage.OverrideSprite = module.NameData is { } names ? ResourceService.GetSpriteByKey(names.icon) : null;
        CurrencyIcon.OverrideSprite = ResourceService.GetCurrencySprite(module.CurrencyType);
        PriceText.Text = AmountText.Of(module.Cost, numberColor);

        var isOffSale = status == ModuleTransactionState.NotValidState;
        if (isOffSale && ResourceService.Planets.GetPlanet(module.Data.PlanetId) is null)
        {
            // By now the name, icons and price are already updated, but the requirement, button
            // and check mark keep their former look.
            Log.Error($"not found planet for upgrade level => {module.Data.PlanetId}");
            return;
        }

        var isBought = module.State == ShipModuleState.Opened;
        RequirementText.Text = isOffSale && !isBought ? module.RequirementText : "";
        // The style's own colour is put back here, otherwise a card once greyed would stay grey
        // after going on sale.
        BuyText.Color = isOffSale ? ModuleCardPalette.LockedLabel : BuyText.Style.Color;
        BuyButton.Interactable = isAllowed;
        BuyButton.ToggleActivity(!isBought).SetListener(Buy);
        CheckMark.ToggleActivity(isBought);
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.ShipModuleStateChanged, (_, _, module) => SetupIf(module.Id == ModuleId));
        // An unknown module gives null here, which equals no currency, so the card is left alone.
        Listen(GameEvents.CompanyCashChanged, (_, _) => SetupIf(Module?.CurrencyType == CurrencyType.CompanyCash));
        Listen(GameEvents.PlayerCashChanged, (_, _) => SetupIf(Module?.CurrencyType == CurrencyType.PlayerCash));
        Listen(GameEvents.CoinsChanged, (_, _) => SetupIf(Module?.CurrencyType == CurrencyType.Coins));
        Listen(GameEvents.SecuritiesChanged, (_, _) => SetupIf(Module?.CurrencyType == CurrencyType.Securities));
        Setup();
    }

    private void SetupIf(bool isConcerned)
    {
        if (isConcerned)
            Setup();
    }

    private void Buy()
    {
        var isBought = Services.Modules.BuyModule(ModuleId) == ModuleTransactionState.Success;
        Sounds.PlayOneShot(isBought ? SoundName.Poof : SoundName.Click);
        if (isBought)
            BuyParticles?.Play();
    }
}
