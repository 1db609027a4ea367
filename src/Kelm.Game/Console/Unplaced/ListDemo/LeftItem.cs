/*
 * An item whose action overwrites its properties and flips its content's visibility, each
 * assignment raising its own change notice.
 */
namespace Kelm.Game.Console;

public sealed class LeftItem : GenericItem
{
    public override void DoSomething()
    {
        Title = $"{Rng.Range(234, 648)}";
        Content = Rng.Range(100, 200);
        ImageSprite = SpriteDB.SpriteRefs.GetValueOrDefault("silver");
        ProgressValue = Rng.Value;
        ContentVisibility = !ContentVisibility;
    }
}
