namespace Kelm.Game.Minigames;

/// <summary>A car that revs when it is poked.</summary>
public sealed class RaceUnavailableCar : GameBehaviour
{
    protected override void OnEnable() => Node.Require<PointerEvents>().SetPointerListeners(null, null, _ =>
    {
        Node.Get<Animator>()?.SetTrigger("scale");
        Sounds.PlayOneShot(SoundName.Race);
    });
}
