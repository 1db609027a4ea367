/*
 * Answers an official transfer with the flight, then the kept amount rising while the tax sinks.
 */
namespace Kelm.Game.Investors;

public sealed class OfficialTransferEffect : TransferEffect
{
    protected override void OnEnable() => Listen(GameEvents.OfficialTransfer, Play);

    private void Play(TransferCashInfo transfer)
    {
        PlayFlight();
        PlayGain(transfer.RemainValue);
        PlayLoss(transfer.TaxValue);
    }
}
