namespace Kelm.Game.Profile;

/// <summary>Selects the avatar. The numbers are saved.</summary>
public enum Gender
{
    Male = 0,
    Female = 1,
}
