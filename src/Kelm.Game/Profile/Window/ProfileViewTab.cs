/*
 * Names the profile tabs by their position in ProfileView's tab array, so the order matters.
 */
namespace Kelm.Game.Profile;

public enum ProfileViewTab
{
    Office,
    MoneyTransfer,
    StatusGoods,
}
