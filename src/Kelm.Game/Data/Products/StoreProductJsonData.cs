/*
 * Raw row of a store product, copied into StoreProductData, which takes the currency from useCash,
 * useSecurities and usePlayerCash in that order, else coins.
 */
namespace Kelm.Game.Data;

public sealed class StoreProductJsonData
{
    public int id;
    public string storeId = "";
    public float price;
    public int coins;
    public bool hasBonus;
    public RewardType bonusType;
    public int bonusValue;
    public bool isPromotion;
    public float amountSaved;
    public bool useCash;
    public bool isBest;
    public bool useSecurities;
    public bool usePlayerCash;
    public bool isConsumable;
}
