namespace Kelm.Game.Views;

public sealed class ViewsContent : AreaContent
{
    public override void AddTemplates() => Resources.AddTemplate("Prefabs/lastsibling", LastSiblingLockPanel.Build);

    public override void Furnish(GameScene scene) => scene.AddSystem("Swipes", new SwipeDetector());
}
