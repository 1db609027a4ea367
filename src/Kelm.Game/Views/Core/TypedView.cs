namespace Kelm.Game.Views;

/// <summary>A view of which at most one per <see cref="ViewType"/> is open.</summary>
public abstract class TypedView : BaseView
{
    public abstract ViewType Type { get; }

    /// <summary>
    /// The button that the back key presses while this view is the current one: its close, continue or cancel, the gentlest
    /// answer it offers. A view without one, such as a wait for the store or the presenter, keeps the key from going back.
    /// </summary>
    public virtual Button? BackButton => null;

    /// <summary>Whether closing it opens the view that it came from again.</summary>
    public bool BringsBackParent => ViewData is { ParentView: not ViewType.None, ParentViewData: not null };

    public override void OnViewRemove()
    {
        if (BringsBackParent)
            ViewService.Show(ViewData!.ParentView, ViewData.ParentViewData);
    }
}
