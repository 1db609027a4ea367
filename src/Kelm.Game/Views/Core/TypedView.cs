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

    public override void OnViewRemove()
    {
        if (ViewData is { ParentView: not ViewType.None, ParentViewData: not null } data)
            ViewService.Show(data.ParentView, data.ParentViewData);
    }
}
