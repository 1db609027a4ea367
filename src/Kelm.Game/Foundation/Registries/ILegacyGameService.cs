namespace Kelm.Game.Foundation;

/// <summary>The older clock, which the leaderboards and the random events still read.</summary>
public interface ILegacyGameService
{
    DateTime GetServerDateTime();
}
