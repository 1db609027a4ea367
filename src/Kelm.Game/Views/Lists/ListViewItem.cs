namespace Kelm.Game.Views;

/// <summary>One row of a <see cref="ListView"/>, and the entry it was made for.</summary>
public sealed class ListViewItem(Node item, object entry)
{
    public Node Item => item;
    public object Entry => entry;
    public float Height { get; } = item.Size.Y;

    /// <summary>The entry while the row is shown, else null.</summary>
    public object? Context
    {
        get;
        set
        {
            if (item.IsDestroyed || (field == value && item.ActiveSelf == (value is not null)))
                return;
            field = value;
            item.SetActive(value is not null);
            if (value is null)
                return;
            foreach (var binding in item.GetAllInChildren<Binding>())
                binding.SetContext(value);
        }
    }
}
