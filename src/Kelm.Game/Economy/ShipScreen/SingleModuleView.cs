/*
 * Fills the page for one module and sells it. Setup writes what stays fixed until the next Setup,
 * starts a timer for what depends on the player's money, and slides the ship parts. OnUpdate must
 * run for that timer to advance. A successful purchase calls Setup again with the same module,
 * which now reads as opened.
 */
namespace Kelm.Game.Economy;

/// <summary>One module's page: its name and price, and the ship put together up to it.</summary>
public sealed class SingleModuleView : GameBehaviour
{
    private readonly UpdateTimer updateTimer = new();

    public required Label NameText { get; init; }
    public required Image CurrencyIcon { get; init; }
    public required Label PriceText { get; init; }
    public required Button BuyButton { get; init; }
    public required Image PlanetImage { get; init; }
    public required IReadOnlyList<ModulePart> ModuleParts { get; init; }

    /// <summary>Says what keeps the module from being bought, if anything.</summary>
    public required Label StatusText { get; init; }

    public required Node InstalledMark { get; init; }

    /// <summary>Seconds that a part takes to slide the whole way.</summary>
    public float TotalInterval { get; init; } = 1;

    public void Setup(ShipModuleInfo module)
    {
        // Locked modules count as for sale here: their price shows, though the button stays
        // disabled.
        var isForSale = module.State != ShipModuleState.Opened;
        NameText.Text = module.LocalizedName;
        CurrencyIcon.ToggleActivity(isForSale).OverrideSprite = ResourceService.GetCurrencySprite(module.CurrencyType);
        PriceText.ToggleActivity(isForSale).Text = AmountText.Of(module.Cost);
        BuyButton.ToggleActivity(isForSale).SetListener(() => Buy(module));
        BuyButton.SetTone(module.CurrencyType == CurrencyType.Coins ? Tone.Coins : Tone.Cash);
        InstalledMark.ToggleActivity(!isForSale);

        // The planet shows only for a Locked module, as the place that still has to be reached.
        PlanetImage.ToggleActivity(module.State == ShipModuleState.Locked);
        PlanetImage.OverrideSprite = Planets.GetPlanet(module.Data.PlanetId)?.NameData is { } planet
            ? ResourceService.GetSpriteByKey(planet.icon)
            : ResourceService.Sprites.FallbackSprite;

        // Rechecked twice a second because the balance can change while the page is open; the
        // immediate call avoids showing the previous module's status.
        updateTimer.Setup(0.5f, _ => UpdateAvailability(module), invokeImmediatly: true);
        MoveObject(module);
    }

    public void MoveObject(ShipModuleInfo module)
    {
        foreach (var part in ModuleParts)
        {
            // For module 2, parts 0 to 2 slide in and 3 to 5 slide out.
            if (part.ModuleId > module.Id)
                part.MoveToHided(TotalInterval);
            else
                part.MoveToVisible(TotalInterval);
        }
    }

    public void LerpPart(int moduleId, float t)
    {
        foreach (var part in ModuleParts)
        {
            if (part.ModuleId == moduleId)
                part.LerpPosition(t);
        }
    }

    protected override void OnUpdate() => updateTimer.Update();

    private void UpdateAvailability(ShipModuleInfo module)
    {
        // Set before the text, which reads Interactable back to tell an affordable module from one
        // to save up for.
        BuyButton.Interactable = Services.Modules.IsAllowBuyModule(module.Id, out _);
        StatusText.Text = module.State switch
        {
            ShipModuleState.Locked => module.RequirementText,
            ShipModuleState.Opened => "lbl_module_installed".GetLocalizedString(),
            _ => (BuyButton.Interactable ? "lbl_module_ready" : "lbl_module_save_up").GetLocalizedString(),
        };
    }

    private void Buy(ShipModuleInfo module)
    {
        if (Services.Modules.BuyModule(module.Id) != ModuleTransactionState.Success)
            return;
        Sounds.PlayOneShot(SoundName.BuyUpgrade);
        Setup(module);
    }
}
