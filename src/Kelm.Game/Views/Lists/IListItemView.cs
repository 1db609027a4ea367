namespace Kelm.Game.Views;

public interface IListItemView<out T>
{
    /// <summary>The entry that the view shows.</summary>
    T Data { get; }
}
