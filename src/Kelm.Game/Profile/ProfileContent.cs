namespace Kelm.Game.Profile;

public sealed class ProfileContent : AreaContent
{
}
