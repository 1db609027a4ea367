/*
 * Declares an empty marker type in the platform namespace, without members or behaviour.
 */
namespace Kelm.Platform;

internal static class PlatformMarker;
