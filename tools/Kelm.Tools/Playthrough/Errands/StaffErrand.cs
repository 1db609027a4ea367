/*
 * Staffs the generators through the management window. A turn first tries to hire managers for the
 * manual ones, at most once per pause, and only if there is nothing to hire does it look in on the
 * best vehicle's manager. The public methods each buy one thing for a given generator and leave
 * the choice to their caller. All of them reach their buttons through Window, which opens the
 * tile's window, and Page, which turns to the right tab.
 */
using Tab = Kelm.Game.Staff.ManagementView.ActiveTab;

namespace Kelm.Tools;

/// <summary>Hires managers and their helpers, and looks in on the best manager once a visit.</summary>
internal sealed class StaffErrand(Seat seat) : IErrand
{
    private const double TripSeconds = 15;

    /// <summary>
    /// Starts at zero, so the first trip is never held back.
    /// </summary>
    private TimeSpan nextTrip;
    /// <summary>
    /// Starts at zero too, and the visit number must be higher, so there is no looking in during
    /// visit 0.
    /// </summary>
    private int lookedInOnVisit;

    private Company Company => seat.Company;
    private IManagerService Managers => seat.Services.ManagerService;

    public bool Run() => HireManagers() || LookIn();

    public bool Train(int id) => seat.Click(Page<ManagerView>(Window(id), Tab.Office)?.Efficiency.BuyButton);

    public bool HireSecretary(int id) => seat.Click(Page<ReportsView>(Window(id), Tab.Accaunt)?.BuyButton);

    public bool HireMechanic(int id) => seat.Click(Page<GarageView>(Window(id), Tab.Garage)?.BuyButton);

    public bool Enhance(int id) => seat.Click(seat.Open<EnhanceManagerView>(seat.OnTile(id, "Enhance"))?.EnhanceButton);

    private bool HireManagers()
    {
        if (seat.Now < nextTrip)
            return false;

        var vacant = Company.Owned.FindAll(each => each.IsManual && IsAffordable(each.GeneratorId));
        if (vacant.Count == 0)
            return false;

        // A single vacancy is filled from its own tile's window. With several, the list of all
        // managers saves opening a window for each.
        if (vacant is [{ GeneratorId: var only }])
        {
            seat.Click(Page<ManagerView>(Window(only), Tab.Office)?.HireManager);
        }
        else if (seat.OpenFromMenu<ManagersView>(menu => menu.ManagersButton) is not null)
        {
            foreach (var row in seat.Game.All<Game.Staff.ManagerList.ManagerView>())
                seat.Click(row.BuyButton);
        }

        // Set whether or not a click succeeded, so a hire that fails is not tried again at once.
        nextTrip = seat.Now + TimeSpan.FromSeconds(TripSeconds);
        return true;
    }

    /// <summary>
    /// Each vacancy is measured against the full cash by itself, so together they may cost more
    /// than there is.
    /// </summary>
    private bool IsAffordable(int id) => Managers.GetManagerPrice(id) <= Company.Cash;

    // Takes the kickback that is due, and pays for an audit or a repair where that is cheap.
    private bool LookIn()
    {
        // Falls due once a visit, in its last 90 seconds.
        var isDue = lookedInOnVisit < seat.Visit.Number && seat.SecondsLeft < 90;
        if (!isDue || Company.BestVehicle is not { IsAutomatic: true } best)
            return false;

        (lookedInOnVisit, var id) = (seat.Visit.Number, best.GeneratorId);
        var window = Window(id);
        // An audit comes before a repair, and only one of the two is paid for. A price of zero
        // rules it out, and with 1000 in cash the limit is 250. If neither fits, the kickback
        // button is pressed instead.
        if (seat.Services.AuditorService.GetAuditorPrice(best) is > 0 and var audit && audit <= Company.Cash / 4)
            seat.Click(Page<ReportsView>(window, Tab.Accaunt)?.AuditorView.Parts.BuyButton);
        else if (seat.Services.TempMechanicService.GetTempMechanicPrice(best) is > 0 and var repair && repair <= Company.Cash / 4)
            seat.Click(Page<GarageView>(window, Tab.Garage)?.TempMechanicView.Parts.BuyButton);
        else
            seat.Click(Page<ManagerView>(window, Tab.Office)?.KickBackButton);
        return true;
    }

    private ManagementView? Window(int id) => seat.Open<ManagementView>(seat.OnTile(id, "Manager"));

    // The neighbouring managers' pages wait on either side of the one shown.
    private T? Page<T>(ManagementView? window, Tab tab)
        where T : ManagerPage =>
        window is not null && (window.CurrentActiveTab == tab || seat.Open<T>(window.Tabs[(int)tab].Toggle) is not null)
            ? seat.Game.All<T>().MinBy(page => Math.Abs(page.Node.WorldRect.Center.X))
            : null;
}
