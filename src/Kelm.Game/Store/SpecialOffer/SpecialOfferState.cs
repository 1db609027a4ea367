/*
 * Names the stages through which SpecialOfferService moves an offer.
 */
namespace Kelm.Game.Store;

public enum SpecialOfferState
{
    NotStarted = 0,
    Started = 1,
    Expired = 2,
    Completed = 3,
}
