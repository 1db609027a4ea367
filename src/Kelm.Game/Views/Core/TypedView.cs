namespace Kelm.Game.Views;

/// <summary>A view of which at most one per <see cref="ViewType"/> is open.</summary>
public abstract class TypedView : BaseView
{
    public abstract ViewType Type { get; }

    public override void OnViewRemove()
    {
        if (ViewData is { ParentView: not ViewType.None, ParentViewData: not null } data)
            ViewService.Show(data.ParentView, data.ParentViewData);
    }
}
