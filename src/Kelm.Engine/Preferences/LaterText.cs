namespace Kelm.Engine;

/// <summary>
/// A stored text that is made when it is first read, on whichever thread reads it: as a rule, the store's writer.
/// If it makes nothing, it stands for the text that it replaced, or for an empty one, which readers take for none.
/// </summary>
internal sealed class LaterText(Func<string?> make, object? replaced)
{
    private Func<string?>? make = make;
    private object? replaced = replaced;
    private volatile string? text;

    public string Value => text ?? Make();

    public static object Resolve(object value) => value is LaterText later ? later.Value : value;

    private string Make()
    {
        lock (this)
        {
            if (text is null)
            {
                text = TryMake() ?? StoredValue.Text(replaced) ?? "";

                // What it replaced can go, or every record ever saved would be kept in a chain.
                (make, replaced) = (null, null);
            }
            return text;
        }
    }

    // One that threw would throw again at every reading, and so keep every later state from the disk.
    private string? TryMake()
    {
        try
        {
            return make!();
        }
        catch (Exception)
        {
            return null;
        }
    }
}
