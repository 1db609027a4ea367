/*
 * Names the easing curves. A value without an arm in AnimUtils.GetEaseFunc holds its tween at the
 * start value.
 */
namespace Kelm.Game.Views;

public enum EaseType
{
    /// <summary>
    /// Being first, this is what an unset EaseType means.
    /// </summary>
    Linear,
    EaseInQuad,
    EaseOutQuad,
    EaseInOutQuad,
    EaseInCubic,
    EaseOutCubic,
    EaseInOutCubic,
    EaseInQuartic,
    EaseOutQuartic,
    EaseInOutQuartic,
    EaseInQuintic,
    EaseOutQuintic,
    EaseInOutQuintic,
    EaseInSin,
    EaseOutSin,
    EaseInOutSin,
}
