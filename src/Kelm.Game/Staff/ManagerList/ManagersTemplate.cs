/*
 * Builds the window that lists the managers for hire, with a hint above a scrolling list. Row
 * makes one entry per vehicle id and attaches the pair of components that run it: Manager holds
 * the id and ManagerView reads it from there. ManagersView, put on the root, later finds the
 * ManagerScreen on the list to scroll it.
 */
namespace Kelm.Game.Staff;

public static class ManagersTemplate
{
    public static Node Build()
    {
        // Rows are made in id order from 0, so a row's index in the list is also its generator's
        // id.
        var list = Kit.ScrollList([.. Enumerable.Range(0, KelmConst.VehicleCount).Select(Row)]);
        list.With(new ManagerScreen { ManagerScrollContent = list.Content });
        var intro = Kit.Row(Kit.Icon("misc/managers", 128), Kit.Body("staff_managers_hint").Left().Grow()).Spaced(24).Height(136);
        var window = Windows.Sheet("staff_managers_title", intro, list.Grow());
        return window.Root.With(new ManagersView { CloseButton = window.Close });
    }

    private static Node Row(int id)
    {
        var icon = Kit.Picture();
        var name = Kit.Label(Fonts.Heading).Left();
        var description = Kit.Label(Fonts.Caption).Left();
        var missing = Kit.MissingVehicle();
        var buy = Buttons.Price(Tone.Cash, "staff_hire").Named($"HireManager{id}");

        // Behind the button, because the row also shows it while the manager is merely affordable.
        var checkmark = Kit.Icon("misc/done", 88).Inactive();
        // The height leaves out the gap between rows, so that height plus gap equals the RowStep
        // by which ManagerScreen scrolls.
        return Kit.ListRow(
                ManagerScreen.RowStep - Kit.Gap,
                Kit.Portrait(icon, 127),
                Kit.Lines(name, description, missing).Spaced(0),
                Kit.Group(checkmark, buy.Fill()).Width(280))
            .Node.With(new ManagerList.Manager { GeneratorIdToManage = id }, new ManagerList.ManagerView
            {
                Icon = icon,
                NameView = name,
                DescriptionView = description,
                MissingVehicle = missing,
                PriceView = buy.Price,
                BuyButton = buy.Button,
                HireText = buy.Caption,
                Checkmark = checkmark.Node,
            });
    }
}
