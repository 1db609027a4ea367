/*
 * Turns a SoundName into a clip name and tells music from effects, so that SoundManagerTemplate
 * can keep music out of the effect clips. Poof and the two music tracks have no arm of their own
 * and use the member name unchanged, so renaming one changes the clip asked for.
 */
namespace Kelm.Game.Foundation;

public static class SoundNames
{
    /// <summary>The name of the clip under "Audio/".</summary>
    public static string ClipName(this SoundName sound) => sound switch
    {
        SoundName.BuyCoins => "buyCoins",
        SoundName.BuyCoinUpgrade => "buyCoinUpgrade",
        SoundName.BuyGenerator => "buyGenerator",
        SoundName.BuyUpgrade => "buyUpgrade",
        SoundName.SlotFail => "slotFail",
        SoundName.SlotSpin => "slotSpin",
        SoundName.SlotWin => "slotWin",
        SoundName.BadgeUnlock => "badgeUnlock",
        SoundName.Click => "click",
        SoundName.Race => "race",
        SoundName.RaceFail => "race_fail",
        SoundName.RaceReady => "race_ready",
        SoundName.RaceWin => "race_win",
        SoundName.PanelSlide => "panel_slide",
        _ => sound.ToString(),
    };

    public static bool IsMusic(this SoundName sound) => sound is SoundName.GameBackMusic or SoundName.SplitBackMusic;
}
