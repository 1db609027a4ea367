/*
 * Creates, finds again and removes the tutorial's fingers by id. A finger whose anchor is missing
 * is noted as wanted while a coroutine keeps looking, and both ways of creating end in the
 * overload that takes a node. Removal clears both dictionaries, so it also stops a finger that has
 * not appeared yet.
 */
namespace Kelm.Game.Tutorial;

/// <summary>The fingers on the screen, at most one per id.</summary>
internal sealed class TutorialFingers : GameElement
{
    private const int Attempts = 20;
    private const float RetryDelay = 0.1f;

    private readonly Dictionary<string, TutorialFinger> fingers = [];

    // Fingers whose anchor is still looked for; removing an id calls its search off.
    private readonly Dictionary<string, TutorialFingerData> wanted = [];

    /// <summary>
    /// Each finger is asked, as an entry stays here until its id is removed, even if its finger is
    /// no longer live.
    /// </summary>
    public bool IsAnyLive
    {
        get
        {
            foreach (var finger in fingers.Values)
                if (finger.IsLive)
                    return true;
            return false;
        }
    }

    public TutorialFinger Create(Node parent, TutorialFingerData data)
    {
        // Destroys the id's earlier finger, which overwriting the entry would leave on the screen,
        // and ends any search for it.
        Remove(data.Id);
        var finger = fingers[data.Id] = ResourceExtensions.CreateObject<TutorialFinger>("finger", parent);
        finger.Setup(data);
        return finger;
    }

    public TutorialFinger? Create(string anchorName, TutorialFingerData data)
    {
        if (TutorialPositionObject.Find(anchorName) is { } anchor)
            return Create(anchor.Node, data);
        wanted[data.Id] = data;
        Services.RunCoroutine(Retry(anchorName, data));
        return null;
    }

    public void Remove(string id)
    {
        wanted.Remove(id);
        if (fingers.Remove(id, out var finger))
            finger.Node.Destroy();
    }

    public void RemoveAll()
    {
        wanted.Clear();
        // Goes through a copy of the keys, because Remove takes entries out of the dictionary.
        fingers.Keys.ToList().ForEach(Remove);
    }

    private IEnumerable<Wait> Retry(string anchorName, TutorialFingerData data)
    {
        // The search in Create was the first attempt, so 19 remain, 0.1 s apart: 1.9 s in all.
        for (var attempt = 1; attempt < Attempts; attempt++)
        {
            yield return Wait.Seconds(RetryDelay);
            // Compared by reference because records are equal by value: a newer request with the
            // same contents must still end this search.
            if (!ReferenceEquals(wanted.GetValueOrDefault(data.Id), data))
                yield break;
            // Create removes the id from the wanted ones, so the check above ends the loop on its
            // next turn.
            if (TutorialPositionObject.Find(anchorName) is { } anchor)
                Create(anchor.Node, data);
        }
    }
}
