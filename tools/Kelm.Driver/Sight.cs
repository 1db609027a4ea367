using SkiaSharp;

namespace Kelm.Driver;

/// <summary>Looking at the game. A platform dialog, while one is open, is all that can be found.</summary>
public static class Sight
{
    extension(GameDriver game)
    {
        /// <summary>The active components of a kind, in tree order.</summary>
        public List<T> All<T>()
            where T : class
        {
            using var scope = game.Host.Front.Enter();
            return Stage.FindAll<T>();
        }

        public T Find<T>(Func<T, bool>? match = null)
            where T : class =>
            game.All<T>().FirstOrDefault(match ?? (_ => true))
                ?? throw new DriverException($"No such {typeof(T).Name} is active.");

        /// <summary>The active nodes with that name or that tutorial anchor.</summary>
        public List<Node> Nodes(string name)
        {
            using var scope = game.Host.Front.Enter();
            return [.. Stage.ActiveNodes().Where(node => node.AnswersTo(name))];
        }

        /// <summary>A part of a generator's tile, such as "Buy" or "Generate".</summary>
        public Node OnTile(int generatorId, string name) =>
            game.Nodes($"Slot{generatorId}").Single().Find(name) ?? throw new DriverException($"A tile has no {name}.");

        /// <summary>
        /// The window that the pointer meets at the middle of the current one, which should be on top; null when none does.
        /// The presenter, a notice, a view on its way out and the covers of a loading scene or a lost connection may. What is
        /// drawn counts, so a window that came up by itself a moment ago and lets the pointer through is looked at too.
        /// </summary>
        public TypedView? WindowOverCurrent()
        {
            var views = game.Views;
            using var scope = game.Host.Front.Enter();
            if (views.FindView<TypedView>(views.GetCurrentViewType()) is not { IsModal: true, IsDestroyed: false } window)
                return null;
            var hit = HitTest.Drawn(window.Node.WorldRect.Center);
            if (hit is null || hit.IsWithin(window.Node) || hit.GetInParent<BaseView>() is not TypedView { IsModal: true } cover)
                return null;
            var isOpen = views.FindView<TypedView>(cover.Type) == cover;
            return isOpen && cover.Node.Get<Canvas>() is not { SortOrder: >= Layers.Loading } ? cover : null;
        }

        /// <summary>
        /// An open window that no guard keeps the presses of a double click from: a view, a screen of the older kind or
        /// anything with a window's dimmed backdrop. Null when every one is guarded.
        /// </summary>
        public Node? UnguardedWindow()
        {
            using var scope = game.Host.Front.Enter();
            IEnumerable<Component> windows =
                [.. Stage.FindAll<BaseView>(), .. Stage.FindAll<LegacyUICounter>(), .. Stage.FindAll<Dimmer>()];
            return windows.Select(window => window.Node)
                .FirstOrDefault(node => node.GetInParent<PressGuard>() is not { IsLive: true });
        }

        /// <summary>
        /// A control that is shown and can be pressed, but that a press on does nothing to: the pointer meets a node of the
        /// same window that draws nothing and takes no press, so the player sees the control and finds it dead. Null when
        /// there is none; else the control and that node.
        /// </summary>
        public (Node Control, Node Wall)? DeadControl()
        {
            using var scope = game.Host.Front.Enter();
            Layout.Flush();
            foreach (var control in Stage.FindAll<Selectable>())
            {
                var node = control.Node;
                var point = node.WorldRect.Center;
                if (!control.IsPressable || !IsShownAt(node, point) || HitTest.At(point) is not { } hit || hit.IsWithin(node)
                    || HitTest.Handler<IPointerHandler>(hit) is not null || hit.Get<Graphic>() is { IsLive: true })
                    continue;
                if (hit.GetInParent<PressGuard>() == node.GetInParent<PressGuard>())
                    return (node, hit);
            }

            return null;
        }

        /// <summary>The texts of all active labels, without their tags.</summary>
        public List<string> Texts() => [.. game.All<Label>().Select(label => label.PlainText).Where(text => text.Length > 0)];

        public bool Shows(string text) => game.Texts().Exists(shown => shown.Contains(text));

        /// <summary>Saves a PNG of the window; at the usual 540 by 960 unless <see cref="Screen.PixelSize"/> was set.</summary>
        public void Screenshot(string path)
        {
            var size = Screen.PixelSize;
            using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
            using var renderer = new Renderer();
            game.Host.Draw(renderer, surface.Canvas);

            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using var image = surface.Snapshot();
            using var png = image.Encode();
            File.WriteAllBytes(path, png.ToArray());
        }
    }

    extension(Label label)
    {
        /// <summary>The text without its tags.</summary>
        public string PlainText => RichTextReader.Strip(label.Text);
    }

    /// <summary>Whether that is the node's name or its tutorial anchor.</summary>
    public static bool AnswersTo(this Node node, string name) =>
        node.Name == name || node.Get<TutorialPositionObject>()?.TutorialPositionName == name;

    // Drawn there: not clipped away by a list, nor faded out.
    private static bool IsShownAt(Node control, Vector2 point)
    {
        for (var node = control; node is not null; node = node.Parent)
        {
            if ((node.Get<Mask>() is { IsLive: true } && !node.WorldRect.Contains(point))
                || node.Get<CanvasGroup>() is { IsLive: true, Alpha: <= 0 })
                return false;
        }

        return true;
    }
}
