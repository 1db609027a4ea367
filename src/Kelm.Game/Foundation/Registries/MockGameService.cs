namespace Kelm.Game.Foundation;

/// <summary>Answers with the device's local time.</summary>
public sealed class MockGameService : ILegacyGameService
{
    public DateTime GetServerDateTime() => Clock.LocalNow;
}
