namespace Kelm.Game.Foundation;

/// <summary>The oldest stored value, taken over into the player record once.</summary>
public static class OLD_LocalData
{
    public static double LastPauseBalance => Prefs.GetString(nameof(LastPauseBalance), "0").ToDouble();
}
