namespace Kelm.Game.Foundation;

public static class LinqExtensions
{
    /// <summary>One of the matching elements at random, or the default when none matches.</summary>
    public static T? RandomElement<T>(this IEnumerable<T> source, Func<T, bool> predicate)
    {
        var matching = source.Where(predicate).ToList();
        return matching.Count == 0 ? default : matching[Rng.Range(0, matching.Count)];
    }
}
