/*
 * Holds one empty marker class, with no state or behaviour of its own.
 */
namespace Kelm.Driver;

internal static class DriverMarker;
