namespace Kelm.Game.Views;

/// <summary>A view of which at most one per name is open.</summary>
public abstract class NamedView : BaseView
{
    public abstract string Name { get; }
}
