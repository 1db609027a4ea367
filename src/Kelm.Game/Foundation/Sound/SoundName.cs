/*
 * Names the sounds; SoundNames maps each to a clip and marks the music.
 */
namespace Kelm.Game.Foundation;

public enum SoundName
{
    BuyCoins,
    BuyCoinUpgrade,
    BuyGenerator,
    BuyUpgrade,
    SlotFail,
    SlotSpin,
    SlotWin,
    BadgeUnlock,
    Poof,
    Click,
    Race,
    RaceFail,
    RaceReady,
    RaceWin,
    GameBackMusic,
    SplitBackMusic,
    PanelSlide,
}
