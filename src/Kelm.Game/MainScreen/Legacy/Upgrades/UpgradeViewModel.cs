/*
 * Holds one upgrade's data and derives the texts that a bound row shows. Setting Price rebuilds
 * DisplayPrice, and setting UpgradeType or UpgradeValue rebuilds UpgradeDisplayString, each
 * through Set, which stores the value and raises the change notice. Description and CanBuy are
 * worked out on each read.
 */
using System.Runtime.CompilerServices;

namespace Kelm.Game.MainScreen;

/// <summary>An upgrade for a data-bound row.</summary>
public sealed class UpgradeViewModel : ViewModelBase
{
    public int GeneratorIdToUpgrade { get; set; }
    public int Id { get; set; }
    public bool UseInvestors { get; set; }
    public string? Title { get; set => Set(out field, value); }
    public string? DisplayPrice { get; set => Set(out field, value); }
    public string? UpgradeDisplayString { get; set => Set(out field, value); }
    public Sprite? Sprite { get; set => Set(out field, value); }

    public double Price
    {
        get;
        set
        {
            Set(out field, value);
            // The currency is picked at this moment, so UseInvestors has to be set before Price
            // for the text to match.
            var currency = UseInvestors ? Currencies.Investors : Currencies.DefaultCurrency;
            DisplayPrice = currency.CreatePriceString(value).ToUpperInvariant();
        }
    }

    public UpgradeType UpgradeType
    {
        get;
        set
        {
            Set(out field, value);
            // Type and value may be set in either order, as both setters rebuild the text. Setting
            // Profit while the value is 0 gives "Profit x0", and setting 3 afterwards gives
            // "Profit x3".
            UpgradeDisplayString = UpgradeStringHelper.CreateUpgradeString(UpgradeValue, value);
        }
    }

    public int UpgradeValue
    {
        get;
        set
        {
            Set(out field, value);
            UpgradeDisplayString = UpgradeStringHelper.CreateUpgradeString(value, UpgradeType);
        }
    }

    public string? Description => UpgradeType switch
    {
        UpgradeType.Profit => $"Increase your profit by x{UpgradeValue}",
        UpgradeType.Time => $"Increase your speed by x{UpgradeValue}",
        UpgradeType.InvestorEffectiveness => $"Increase investor effectiveness by +{UpgradeValue}%",
        UpgradeType.FreeGenerators => $"Adds another {UpgradeValue} units",
        _ => null,
    };

    public bool CanBuy
    {
        get
        {
            var services = GameServices.Instance;
            var funds = UseInvestors ? services.PlayerService.Securities : services.PlayerService.CompanyCash;
            // A negative generator id skips the units test, as in UpgradeView.
            return Price <= funds.Value && (GeneratorIdToUpgrade < 0 || services.TransportService.HasUnits(GeneratorIdToUpgrade));
        }
    }

    /// <summary>
    /// Must be called from a property's setter, since the compiler fills in the caller's name as
    /// the property to announce. It raises the notice even when the value is unchanged.
    /// </summary>
    private void Set<T>(out T property, T value, [CallerMemberName] string name = "")
    {
        property = value;
        OnPropertyChanged(name);
    }
}
