namespace Kelm.Game.Foundation;

/// <summary>Marks an absent value; converts to the empty option of any type.</summary>
public readonly struct None
{
    public static None Default => default;
}
