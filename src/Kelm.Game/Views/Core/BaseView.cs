namespace Kelm.Game.Views;

/// <summary>A screen or popup.</summary>
public abstract class BaseView : GameBehaviour
{
    private const int Unset = int.MinValue;

    /// <summary>The argument of the last show.</summary>
    public ViewData? ViewData { get; private set; }

    public virtual int ViewDepth => 0;
    public int OverrideViewDepth { get; private set; } = Unset;

    /// <summary>Views of a higher depth are drawn on top.</summary>
    public int SortDepth => OverrideViewDepth == Unset ? ViewDepth : OverrideViewDepth;

    public virtual CanvasType CanvasType => CanvasType.UI;
    public abstract bool IsModal { get; }

    /// <summary>Called on every show, also while the view is open.</summary>
    public virtual void Setup(ViewData? data) => ViewData = data;

    /// <summary>Called once on removal, before the node is destroyed.</summary>
    public virtual void OnViewRemove() { }

    public virtual void AnimIn() => Trigger("show");

    public virtual void AnimOut() => Trigger("hide");

    public void SetViewDepth(int value) => OverrideViewDepth = value;

    private void Trigger(string name)
    {
        if (Node.Get<Animator>() is not { } animator)
            return;
        animator.SetTrigger(name);
        Log.Info($"{name} trigger setted".Colored(ConsoleTextColor.White));
    }
}
