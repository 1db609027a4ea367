namespace Kelm.Game.Economy;

public sealed class EconomyContent : AreaContent
{
    public override void Furnish(GameScene scene) => scene.AddSystem("PlayerLevelManager", new PlayerLevelManager());
}
