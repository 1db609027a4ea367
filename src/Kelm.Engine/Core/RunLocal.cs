namespace Kelm.Engine;

/// <summary>A static value that belongs to the current <see cref="Runtime"/>, so every launch starts it fresh.</summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private readonly int slot = Runtime.ReserveSlot();

    public T Value
    {
        get => Cell().Value;
        set => Cell().Value = value;
    }

    private Box Cell()
    {
        var runtime = Runtime.Current;
        if (runtime.GetSlot(slot) is Box box)
            return box;

        box = new Box { Value = create() };
        runtime.SetSlot(slot, box);
        return box;
    }

    private sealed class Box
    {
        public required T Value;
    }
}
