/*
 * Shows who runs a generator and gives ways into the management screen. Setup wires the buttons
 * and draws the first state; the Show methods then redraw single parts as cash, reports, broken
 * units or manager levels change. A generator that is not of the Normal type gets its icon but no
 * working manager button, and Setup stops before the mega mark, reports and repairs.
 */
namespace Kelm.Game.MainScreen;

/// <summary>A tile's manager, and the badges that lead to the management screen.</summary>
public sealed class TileStaff : GameElement
{
    /// <summary>Its own image is the badge that says "hire" or "kickback ready".</summary>
    public required Button BuyManagerButton { get; init; }

    public required Image ManagerIcon { get; init; }
    public Node? MegaObject { get; init; }
    public Button? ReportButton { get; init; }
    public Button? ToolButton { get; init; }

    public void Setup(GeneratorInfo generator)
    {
        var id = generator.GeneratorId;
        var isNormal = generator.Data.Type == GeneratorType.Normal;
        BuyManagerButton.SetListener(() => OpenManagement(id));
        BuyManagerButton.Interactable = isNormal;
        BuyManagerButton.ToggleActivity(isNormal);
        ShowIcon(generator);
        if (!isNormal)
            return;

        ShowMega(id);
        ShowReports(Services.SecretaryService.GetReportCount(id));
        ShowBrokenUnits(Services.TransportService.GetUnitBrokenedCount(id));
        ReportButton?.SetListener(OpenOnce);
        ToolButton?.SetListener(OpenOnce);

        void OpenOnce()
        {
            // The report and tool buttons do nothing while a management view exists; the manager
            // button has no such check.
            if (!Services.ViewService.Exists(ViewType.ManagementView))
                OpenManagement(id);
        }
    }

    public void ShowIcon(GeneratorInfo generator) =>
        Services.ViewService.Utils.ApplyManagerIcon(ManagerIcon, generator, generator.IsAutomatic);

    public void ShowBadge(GeneratorInfo generator)
    {
        if (generator.Data.Type == GeneratorType.Planet || BuyManagerButton.Image is not { } badge)
            return;

        var manager = Services.ManagerService.GetManager(generator.GeneratorId);
        var canHire = generator.IsManual && Services.PlayerService.IsEnoughCompanyCash(manager.Cost);
        // A kickback needs an automatic generator, cash on hand and a kickback time already past;
        // a time equal to now does not count yet.
        var hasKickback = generator.IsAutomatic && manager.CashOnHand > 0 && manager.NextKickBackTime < Services.TimeService.Now;
        // The sprite is picked even when neither case holds, as the next line then hides the
        // badge.
        badge.OverrideSprite = SpriteDB.SpriteRefs.GetValueOrDefault(canHire ? "but_plus" : "alert_KickBack");
        badge.Node.SetActive(canHire || hasKickback);
    }

    public void ShowMega(int generatorId)
    {
        // The mark shows only when the manager's levels are full against the configured
        // improvements.
        var levels = Services.ManagerService.GetManagerEfficiencyRollbackLevel(generatorId);
        MegaObject?.SetActive(levels.IsFullMega(Services.ResourceService.ManagerImprovements));
    }

    public void ShowReports(int count) => ReportButton.ToggleActivity(count > 0);

    public void ShowBrokenUnits(int count) => ToolButton.ToggleActivity(count > 0);

    private void OpenManagement(int generatorId)
    {
        Services.ViewService.Show(ViewType.ManagementView, new ViewData { UserData = generatorId });
        Services.SoundService.PlayOneShot(SoundName.Click);
    }
}
