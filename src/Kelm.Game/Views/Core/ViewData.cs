namespace Kelm.Game.Views;

/// <summary>The argument of one show.</summary>
public sealed class ViewData
{
    public object? UserData { get; set; }

    /// <summary>Replaces the view's own depth, unless the view is already open.</summary>
    public int? ViewDepth { get; set; }

    /// <summary>Reopened with <see cref="ParentViewData"/> when the view closes; both must be set.</summary>
    public ViewType ParentView { get; set; }

    public ViewData? ParentViewData { get; set; }
}
