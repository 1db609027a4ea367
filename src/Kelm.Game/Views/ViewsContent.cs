/*
 * Registers the lock panel's builder as the template "Prefabs/lastsibling" and gives the scene a
 * swipe detector as a system.
 */
namespace Kelm.Game.Views;

public sealed class ViewsContent : AreaContent
{
    public override void AddTemplates() => Resources.AddTemplate("Prefabs/lastsibling", LockPanel);

    public override void Furnish(GameScene scene) => scene.AddSystem("Swipes", new SwipeDetector());

    private static Node LockPanel() => new Node { CoversWindow = true }.Blocking().With(new LastSiblingLockPanel());
}
