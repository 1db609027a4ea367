namespace Kelm.Game.Views;

public static class KelmUISettings
{
    /// <summary>Seconds that a closing view stays for its hide animation.</summary>
    public const float ViewCloseDelay = 0.1f;

    /// <summary>Seconds between a menu button's click and its screen.</summary>
    public const float ViewShowDelay = 0.1f;
}
