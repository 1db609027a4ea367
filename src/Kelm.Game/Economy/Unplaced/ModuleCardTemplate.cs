/*
 * Builds the list row for one ship module and attaches a ModuleView that keeps references to the
 * row's widgets, so the view can refresh them without searching the node tree.
 */
namespace Kelm.Game.Economy;

public static class ModuleCardTemplate
{
    public static Node Build(int moduleId)
    {
        var icon = Kit.Picture();
        var name = Kit.Label(Fonts.Subheading).Left();
        var requirement = Kit.Label(Fonts.Caption).Left();
        var buy = Buttons.Price(Tone.Cash, "btn_build_module", "misc/company_cash");
        var check = Kit.Icon("misc/done", 96);
        var puff = Kit.Puff();
        var lines = Kit.Lines(name, requirement);
        // The row starts without module data; name, price and state are filled in by
        // ModuleView.Setup.
        return Kit.ListRow(192, Kit.Thumbnail(icon, 152), lines, check, buy.Width(280), puff).Node.With(new ModuleView
        {
            ModuleId = moduleId,
            NameText = name,
            IconImage = icon,
            RequirementText = requirement,
            BuyButton = buy.Button,
            BuyText = buy.Caption,
            CurrencyIcon = buy.Icon,
            PriceText = buy.Price,
            CheckMark = check.Node,
            BuyParticles = puff,
        });
    }
}
