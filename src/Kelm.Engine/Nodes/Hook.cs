/*
 * Names the lifecycle, per-frame and application events that Component.Send turns into virtual
 * calls.
 */
namespace Kelm.Engine;

internal enum Hook
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    FixedUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    LoseFocus,
    GainFocus,
    Quit,
    BecameVisible,
    BecameInvisible,
}
