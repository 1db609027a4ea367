namespace Kelm.Game.Scenes;

/// <summary>What one area brings to the game: its templates, its scenes, and its share of the game scene.</summary>
public abstract class AreaContent
{
    public virtual IEnumerable<SceneDefinition> Scenes => [];

    public virtual void AddTemplates() { }

    public virtual void Furnish(GameScene scene) { }

    protected static void AddView(ViewType type, Func<Node> build) => Resources.AddTemplate(ViewPaths.Of(type), build);
}
