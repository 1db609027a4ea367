namespace Kelm.Game.Staff;

/// <summary>A page that sells permanent staff for coins and shows them at work.</summary>
public abstract class CrewPage : ManagerPage
{
    private Node? figure;

    public required Button BuyButton { get; init; }
    public required Label PriceText { get; init; }

    /// <summary>The offer on the button, and what stands there in its place until the manager is hired.</summary>
    public required (Node Offer, Node HireFirst) BuyFaces { get; init; }
    public required Label CountText { get; init; }
    public required Template FigureTemplate { get; init; }
    public required Node AnimParent { get; init; }

    /// <summary>Null until the page is set up.</summary>
    protected ManagerInfo? Manager { get; private set; }

    protected abstract SoundName BoughtSound { get; }

    public override void Setup(int managerId)
    {
        Manager = Services.ManagerService.GetManager(managerId);
        BuyButton.SetListener(() => Buy(managerId));
        UpdateBuyButton();
        UpdateCrew(managerId);
    }

    protected abstract int GetCount(int managerId);

    protected abstract int GetPrice(int managerId);

    protected abstract bool IsAllowBuy(int managerId, out KelmError error);

    protected abstract KelmError Recruit(int managerId);

    protected abstract void SetupFigure(Node figure, int managerId);

    /// <summary>A purchase was refused for another reason than coins, which the button should have prevented.</summary>
    protected virtual void OnRefused()
    {
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.CoinsChanged, (_, _) => UpdateBuyButton());
        Listen(GameEvents.TransportManagerHired, _ => UpdateBuyButton());
    }

    protected void UpdateCrew(int changedId)
    {
        if (changedId != Manager?.Id)
            return;
        var count = GetCount(changedId);
        CountText.Text = count.ToString();
        PriceText.Text = GetPrice(changedId).ToString();
        if (count > 0 && figure is null)
            SetupFigure(figure = FigureTemplate.Instantiate(AnimParent), changedId);
    }

    // Short of coins the button still works: it leads to the shop. Without the manager it says so.
    private void UpdateBuyButton()
    {
        var error = KelmError.ManagerNotHired;
        BuyButton.Interactable = Manager is not null && (IsAllowBuy(Manager.Id, out error) || error == KelmError.NoEnoughCoins);
        BuyFaces.HireFirst.SetActive(error == KelmError.ManagerNotHired);
        BuyFaces.Offer.SetActive(!BuyFaces.HireFirst.ActiveSelf);
    }

    private void Buy(int managerId)
    {
        if (IsAllowBuy(managerId, out var error))
        {
            Sounds.PlayOneShot(Recruit(managerId) == KelmError.Ok ? BoughtSound : SoundName.SlotFail);
        }
        else if (error == KelmError.NoEnoughCoins)
        {
            ViewService.ShowCoinsRequired(GetPrice(managerId), ViewService.NextViewDepth);
            Sounds.PlayOneShot(SoundName.Click);
        }
        else
        {
            OnRefused();
        }
    }
}
