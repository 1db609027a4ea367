namespace Kelm.Game.Tutorial;

// PENDING(views): the animation and the tooltip.
public sealed class TutorialFinger : GameBehaviour
{
    public void Setup(TutorialFingerData data) => Node.Position = data.Position;
}
