namespace Kelm.Game.Profile;

/// <summary>The colours that only the profile uses, as rich-text tags take them.</summary>
public static class ProfilePalette
{
    public const string Figure = "#ffef00";
}
