namespace Kelm.Game.MainScreen;

public sealed class MainScreenContent : AreaContent
{
}
