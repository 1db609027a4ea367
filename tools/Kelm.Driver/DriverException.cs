namespace Kelm.Driver;

/// <summary>The game logged an error, or could not be played as asked.</summary>
public sealed class DriverException(string message) : Exception(message);
