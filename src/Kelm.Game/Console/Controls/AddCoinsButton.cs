/*
 * Makes a click on its node's button add 1000 coins.
 */
namespace Kelm.Game.Console;

public sealed class AddCoinsButton : GameBehaviour
{
    protected override void OnEnable() => Node.Get<Button>()?.SetListener(() => Player.AddCoins(1000));
}
