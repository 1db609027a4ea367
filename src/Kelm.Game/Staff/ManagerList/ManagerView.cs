/*
 * Runs one row of the hiring list: it fills in the texts and icon once, then keeps the button,
 * checkmark and colour in step with the company's cash. OnStart reads the generator's id from the
 * Manager component on the same node, which must therefore be there. After that, UpdateState runs
 * on each cash change and after a hire.
 */
namespace Kelm.Game.Staff.ManagerList;

/// <summary>One row of the manager list; the office page has the same name.</summary>
public sealed class ManagerView : GameBehaviour
{
    /// <summary>
    /// Null until OnStart, which is why methods that can run earlier check it.
    /// </summary>
    private Manager? man;

    public required Image Icon { get; init; }
    public required Label NameView { get; init; }
    public required Label PriceView { get; init; }
    public required Label DescriptionView { get; init; }
    public required MissingVehicleNote MissingVehicle { get; init; }
    public required Button BuyButton { get; init; }
    public required Label HireText { get; init; }
    public required Node Checkmark { get; init; }

    public void HireManager()
    {
        if (man is null)
            return;
        // The service leaves the affordability check to its caller. Here the button does that job,
        // being interactable only while UpdateState finds that the hire is possible.
        Services.ManagerService.HireManager(man.GeneratorIdToManage);
        BuyButton.Node.Get<Animator>()?.SetTrigger("exit");
        UpdateState(Player.CompanyCash);
    }

    protected override void OnEnable() => Listen(GameEvents.CompanyCashChanged, (_, cash) => UpdateState(cash));

    protected override void OnStart()
    {
        man = Node.Require<Manager>();
        var generator = GenerationService.GetGetenerator(man.GeneratorIdToManage);
        // The teleport's row stays hidden while Mars is closed, and returning here leaves the
        // button without a listener.
        if (generator.GeneratorId.IsTeleport() && !Planets.IsMarsOpened)
        {
            Node.SetActive(false);
            return;
        }

        DescriptionView.Text =
            $"{generator.Data.Name.GetLocalizedString()} {"Manager".GetLocalizedString()}".ToUpperInvariant();
        ViewService.Utils.ApplyManagerIcon(Icon, generator, true);
        NameView.SetManagerName(generator.GeneratorId);
        PriceView.Text = KelmUtils.GetStandardCurrencyString(man.Cost);
        MissingVehicle.Show(generator.GeneratorId);
        BuyButton.SetListener(HireManager);
        UpdateState(Player.CompanyCash);
    }

    private void UpdateState(CurrencyNumber cash)
    {
        // Cash can change between enabling and the first frame.
        if (man is null)
            return;
        var id = man.GeneratorIdToManage;
        var isHired = Services.ManagerService.IsHired(id);
        // Cash alone is not enough: the generator must also have at least one unit, or the button
        // stays disabled.
        var canHire = !isHired && cash.Value >= man.Cost && Services.TransportService.HasUnits(id);
        BuyButton.Node.SetActive(!isHired);
        BuyButton.Interactable = canHire;
        Checkmark.SetActive(isHired || canHire);
        HireText.Color = canHire ? StaffPalette.HireAllowed : StaffPalette.HireRefused;
    }
}
