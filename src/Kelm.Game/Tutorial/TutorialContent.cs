namespace Kelm.Game.Tutorial;

public sealed class TutorialContent : AreaContent
{
}
