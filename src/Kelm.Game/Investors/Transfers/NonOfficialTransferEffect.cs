/*
 * Plays the outcome of each unofficial transfer: the notes fly either way, then a success floats
 * the full input upwards and a failure floats the loss downwards.
 */
namespace Kelm.Game.Investors;

public sealed class NonOfficialTransferEffect : TransferEffect
{
    private const float WarningDelay = 0.5f;

    protected override void OnEnable() => Listen(GameEvents.UnofficialTransfer, Play);

    private void Play(UnofficialTransferCashInfo transfer)
    {
        PlayFlight();
        if (transfer.IsSuccess)
            PlayGain(transfer.InputValue);
        else
            PlayLoss(transfer.LooseValue, () => Warn(transfer.LooseValue));
    }

    /// <summary>
    /// Called once the loss text is on screen, so the warning does not cover the flight.
    /// </summary>
    private void Warn(double loss)
    {
        Sounds.PlayOneShot(SoundName.SlotFail);
        ViewService.ShowOnTopDelayed(ViewType.TransferWarningView, loss, WarningDelay);
    }
}
