/*
 * Derives a template path from the enum member's name, with exceptions for templates named
 * differently: HelpView gives "Prefabs/UI/HelpView", but BankNotify gives
 * "Prefabs/UI/BankFullView".
 */
namespace Kelm.Game.Views;

/// <summary>Where each view's template is registered.</summary>
public static class ViewPaths
{
    public static IEnumerable<ViewType> Types => Enum.GetValues<ViewType>().Where(type => type != ViewType.None);

    /// <summary>
    /// Renaming a member that has no arm of its own changes its path.
    /// </summary>
    public static string Of(ViewType type) => "Prefabs/UI/" + type switch
    {
        ViewType.HeaderGameView => "HeaderView",
        ViewType.BuyModuleView => "ModulesView",
        ViewType.EnahnceManagerView => "EnhanceManagerView",
        ViewType.WQZAdView => "WQZADView",
        ViewType.BankNotify => "BankFullView",
        _ => type.ToString(),
    };
}
