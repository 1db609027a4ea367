/*
 * Keeps the milestone ids of one generator, ignoring an id added twice, and converts them to and
 * from their saved form.
 */
namespace Kelm.Game.Profile;

/// <summary>The milestones that one generator has received, in order.</summary>
public sealed class GeneratorAchievmentCollection(int generatorId)
{
    /// <summary>
    /// Takes over the save's own list without copying it; null becomes an empty list.
    /// </summary>
    public GeneratorAchievmentCollection(GeneratorAchievmentCollectionSave save)
        : this(save.generatorId) => ReceivedAchievments = save.receivedAchievments ?? [];

    public int GeneratorId { get; } = generatorId;

    public List<int> ReceivedAchievments { get; } = [];

    public void AddAchievment(int achievmentId)
    {
        if (!ReceivedAchievments.Contains(achievmentId))
            ReceivedAchievments.Add(achievmentId);
    }

    public GeneratorAchievmentCollectionSave GetSave() =>
        new() { generatorId = GeneratorId, receivedAchievments = [.. ReceivedAchievments] };
}
