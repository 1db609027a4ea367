/*
 * Holds one planet's place in the strip and moves its node there, at once through SetPositionSize
 * or animated through MoveTo. The line calls Setup first, so that Arrive can ask it which indexes
 * are visible.
 */
namespace Kelm.Game.Economy;

/// <summary>One planet of the header's strip.</summary>
public sealed class PlanetHeaderMenuIconView : Component
{
    private IPlanetHeaderLine? parent;

    public required int PlanetId { get; init; }
    public int CurrentIndex { get; private set; }

    public void Setup(IPlanetHeaderLine line) => parent = line;
    public void SetIndex(int index) => CurrentIndex = index;

    public void SetPositionSize(PlanetImagePositionSize slot)
    {
        Node.Position = slot.Position;
        Node.Size = slot.Size;
        CurrentIndex = slot.Index;
    }

    public void MoveTo(PlanetImagePositionSize slot, float duration)
    {
        Vector2AnimationData Tween(Vector2 from, Vector2 to) =>
            new() { StartValue = from, EndValue = to, Duration = duration, EaseType = EaseType.EaseInOutCubic };

        // CurrentIndex keeps its old value until the position tween ends and calls Arrive; the
        // size tween has no such callback.
        Node.GetOrAdd<Vector2Animator>().StartAnimation(
        [
            Tween(Node.Position, slot.Position).Applying((Vector2 position) => Node.Position = position, () => Arrive(slot)),
            Tween(Node.Size, slot.Size).Applying((Vector2 size) => Node.Size = size),
        ]);
    }

    private void Arrive(PlanetImagePositionSize slot)
    {
        CurrentIndex = slot.Index;
        // An icon without a line stays visible.
        Node.SetActive(parent?.IsActiveIndex(CurrentIndex) ?? true);
    }
}
