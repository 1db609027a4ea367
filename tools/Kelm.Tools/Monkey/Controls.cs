using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelm.Tools;

/// <summary>Finds the controls on the screen, and favours the kinds that were clicked least.</summary>
internal sealed class Controls(Random random, Coverage coverage)
{
    private readonly ConditionalWeakTable<Node, string> names = [];
    private readonly Dictionary<string, int> clicks = [];

    /// <summary>A control that the pointer can reach, scrolled into view; null if there is none.</summary>
    public Node? Pick(GameDriver game, Func<string, bool>? match = null)
    {
        if (random.Next(20) == 0)
            NoteHidden();

        var kinds = game.All<IPointerHandler>().OfType<Component>()
            .Select(handler => handler.Node)
            .GroupBy(NameOf)
            .Where(kind => match?.Invoke(kind.Key) ?? true)
            .ToList();
        kinds.ForEach(kind => coverage.Saw(kind.Key));
        return kinds.OrderBy(kind => -Math.Log(1 - random.NextDouble()) * Reluctance(kind.Key))
            .SelectMany(kind => kind.OrderBy(_ => random.Next()))
            .FirstOrDefault(node => game.CanClick(node));
    }

    public string Click(GameDriver game, Node control, int times = 1)
    {
        var name = NameOf(control);
        clicks[name] = clicks.GetValueOrDefault(name) + 1;
        coverage.Clicked(name);
        game.Click(control, times);
        return name;
    }

    public static bool LeadsOut(string name) => name.Contains("Close") || name.Contains("Continue") || name.Contains("Cancel");

    // The property that a view keeps it in, such as "BankOpenedView.TakeButton"; failing that, the view and the node's name.
    private static string Describe(Node control)
    {
        Component? nearest = null;
        for (var node = control; node is not null; node = node.Parent)
        {
            foreach (var owner in node.Components.Where(component => component is GameBehaviour or PlatformDialog or VideoCard))
            {
                nearest ??= node == control ? null : owner;
                if (Array.Find(owner.GetType().GetProperties(), property => Holds(property, owner, control)) is { } holder)
                    return $"{owner.GetType().Name}.{holder.Name}";
            }
        }

        return $"{nearest?.GetType().Name}/{string.Concat(control.Name.Where(letter => !char.IsDigit(letter)))}";
    }

    private static bool Holds(PropertyInfo property, Component owner, Node control) =>
        property.SetMethod is { IsPublic: true }
        && property.PropertyType.IsAssignableTo(typeof(INodeHolder))
        && (property.GetValue(owner) as INodeHolder)?.Node == control;

    // Leaving a screen at the first chance would never get deep into any.
    private double Reluctance(string name) => Math.Sqrt(1 + clicks.GetValueOrDefault(name)) * (LeadsOut(name) ? 2 : 1);

    private string NameOf(Node control) => names.GetValue(control, Describe);

    private void NoteHidden()
    {
        foreach (var control in Stage.Roots.SelectMany(root => root.GetAllInChildren<Selectable>(includeInactive: true)))
            coverage.Exists(NameOf(control.Node));
    }
}
