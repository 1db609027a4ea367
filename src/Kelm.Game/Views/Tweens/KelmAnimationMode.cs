/*
 * Says how a tween repeats; an unset mode means Single.
 */
namespace Kelm.Game.Views;

public enum KelmAnimationMode
{
    Single,
    PingPong,
    Loop,
}
