namespace Kelm.Game.Staff;

/// <summary>One of the office page's two improvement rows.</summary>
public sealed class LevelGroup
{
    /// <summary>What the manager has reached so far.</summary>
    public required Label PercentText { get; init; }

    public required Button BuyButton { get; init; }
    public required Label ValueText { get; init; }
    public required Label PriceText { get; init; }

    /// <summary>The offer on the button, and what stands there in its place until the manager is hired.</summary>
    public required (Node Offer, Node HireFirst) Faces { get; init; }

    public required Node MegaObject { get; init; }

    /// <summary>The block of texts, which takes the button's place once there is nothing left to buy.</summary>
    public required Node TextParent { get; init; }

    public required Vector2 TextStartPos { get; init; }
    public required Vector2 TextEndPos { get; init; }

    public void ShowPercent(double fraction) => PercentText.Text = $"{(int)(fraction * 100)}%";

    public void ShowOffer(ManagerTransactionState status, bool isHeld, float? increment, int? price)
    {
        BuyButton.Interactable = status == ManagerTransactionState.Success && !isHeld;
        Faces.HireFirst.SetActive(status == ManagerTransactionState.ManagerIsNotHired);
        Faces.Offer.SetActive(!Faces.HireFirst.ActiveSelf);
        if (status is not (ManagerTransactionState.Success or ManagerTransactionState.DontEnoughCoins))
            return;
        ValueText.Text = $"+{(int?)(increment * 100)}%";
        PriceText.Text = $"{price}";
    }

    public void ShowMega(bool isMega, bool isFullMega)
    {
        BuyButton.Node.SetActive(!isMega);
        MegaObject.SetActive(isMega && !isFullMega);
        TextParent.Position = isMega ? TextEndPos : TextStartPos;
    }
}
