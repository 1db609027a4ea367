using System.Text;

namespace Kelm.Engine;

/// <summary>
/// Where a value lies in a stored record: the member names and entry keys that lead to it, each a step of its own, so
/// that a key holding brackets, dots or quotes leads where it was written. Its text, as <c>units[4].liveCount</c>, is
/// for the log alone.
/// </summary>
public sealed class RecordPlace : IEquatable<RecordPlace>
{
    private readonly Step[] steps;

    private RecordPlace(Step[] steps) => this.steps = steps;

    /// <summary>The record itself.</summary>
    public static RecordPlace Root { get; } = new([]);

    public IReadOnlyList<Step> Steps => steps;

    public bool IsRoot => steps.Length == 0;

    /// <summary>The map, list or part that holds the value; the root holds itself.</summary>
    public RecordPlace Parent => steps.Length == 0 ? this : new(steps[..^1]);

    public Step Last => steps[^1];

    public RecordPlace Member(string name) => new([.. steps, new Step(name, IsEntry: false)]);

    /// <summary>An entry of a map by its key, or of a list by its index.</summary>
    public RecordPlace Entry(string key) => new([.. steps, new Step(key, IsEntry: true)]);

    public RecordPlace Entry(int index) => Entry(index.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The place with every entry's key left out, which all entries of a map or list share.</summary>
    public RecordPlace Pattern => steps.Any(step => step is { IsEntry: true, Name.Length: > 0 })
        ? new([.. steps.Select(step => step.IsEntry ? step with { Name = "" } : step)])
        : this;

    /// <summary>Whether this is the place or lies inside it.</summary>
    public bool IsWithin(RecordPlace other) =>
        other.steps.Length <= steps.Length && other.steps.AsSpan().SequenceEqual(steps.AsSpan(0, other.steps.Length));

    public bool Equals(RecordPlace? other) => other is not null && steps.AsSpan().SequenceEqual(other.steps);

    public override bool Equals(object? obj) => Equals(obj as RecordPlace);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var step in steps)
            hash.Add(step);
        return hash.ToHashCode();
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var (name, isEntry) in steps)
        {
            if (isEntry)
                text.Append('[').Append(name).Append(']');
            else
                text.Append(text.Length == 0 ? "" : ".").Append(name);
        }
        return text.ToString();
    }

    /// <summary>A member's name, or an entry's key or index.</summary>
    public readonly record struct Step(string Name, bool IsEntry);
}
