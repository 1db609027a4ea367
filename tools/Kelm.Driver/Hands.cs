namespace Kelm.Driver;

/// <summary>Playing the game through the real input queue and hit test.</summary>
public static class Hands
{
    private const int DragSteps = 8;

    // The middle first; then towards the edges, for a control that is only partly covered.
    private static readonly Vector2[] AimPoints =
        [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    extension(GameDriver game)
    {
        /// <summary>Clicks the reachable control with that node name or tutorial anchor.</summary>
        public void Click(string name)
        {
            var nodes = game.Nodes(name);
            var control = nodes.Find(node => game.CanClick(node)) ?? nodes.FirstOrDefault();
            game.Click(control ?? throw new DriverException($"Nothing named {name} is active."));
        }

        /// <summary>Scrolls the control into view and clicks it. Throws if it is hidden, covered or disabled.</summary>
        public void Click(INodeHolder control, int times = 1)
        {
            var (point, obstacle) = Aim(game, control.Node);
            if (obstacle is not null)
                throw new DriverException($"Cannot click {control.Node}: {obstacle}.");
            for (var i = 0; i < times; i++)
                game.ClickAt(point);
        }

        /// <summary>
        /// Clicks, and lets the window that it opens or closes settle, for longer than a double click takes: the next press
        /// may come where this one did.
        /// </summary>
        public void Tap(string name)
        {
            game.Click(name);
            game.Wait(Input.DoubleClickSeconds + 0.1);
        }

        /// <summary>Clicks, and presses again before any scene has had the time to load or unload.</summary>
        public void DoubleClick(Button button)
        {
            game.Click(button);
            button.Press();
        }

        /// <summary>Waits until the pointer can reach a control of that name, such as one that is sliding in.</summary>
        public void WaitToClick(string name) =>
            game.WaitUntil(() => game.Nodes(name).Exists(node => game.CanClick(node)), what: name);

        /// <summary>Waits until the pointer can reach the control, such as one in a window that opened by itself.</summary>
        public void WaitToClick(INodeHolder control) => game.WaitUntil(() => game.CanClick(control), what: control.Node.Name);

        public bool CanClick(INodeHolder control) => Aim(game, control.Node).Obstacle is null;

        public void ClickAt(Vector2 point)
        {
            game.Send(new InputEvent.PointerButton(point, IsDown: true));
            game.Send(new InputEvent.PointerButton(point, IsDown: false));
        }

        /// <summary>Drags between canvas points; with a rest before the release, so that nothing is flung.</summary>
        public void Drag(Vector2 from, Vector2 to, double restSeconds = 0)
        {
            game.Send(new InputEvent.PointerButton(from, IsDown: true));
            for (var i = 1; i <= DragSteps; i++)
                game.Send(new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)i / DragSteps)));
            game.Wait(restSeconds);
            game.Send(new InputEvent.PointerButton(to, IsDown: false));
        }

        public void MovePointer(Vector2 point) => game.Send(new InputEvent.PointerMoved(point));

        /// <summary>Negative notches scroll down the list.</summary>
        public void Wheel(Vector2 point, float notches)
        {
            game.MovePointer(point);
            game.Send(new InputEvent.Wheel(notches));
        }

        public void Press(Key key)
        {
            game.Send(new InputEvent.KeyChanged(key, IsDown: true));
            game.Send(new InputEvent.KeyChanged(key, IsDown: false));
        }

        public void Type(string text) => game.Send(new InputEvent.Typed(text));

        /// <summary>Sends one event and runs the frame that takes it.</summary>
        public void Send(InputEvent input)
        {
            using (game.Host.Front.Enter())
                Input.Send(input);
            game.Frames();
        }
    }

    private static (Vector2 Point, string? Obstacle) Aim(GameDriver game, Node node)
    {
        using var scope = game.Host.Front.Enter();
        if (!node.IsActive)
            return (default, "it is not active");

        // An anchor may mark a box around the control, or a point inside it.
        var control = HitTest.Handler<IPointerHandler>(node) ?? (node.GetInChildren<IPointerHandler>() as Component)?.Node;
        if (control is null)
            return (default, "it is no control");
        if (control.Get<Selectable>() is { IsPressable: false })
            return (default, "it is disabled");

        Layout.Flush();
        if (PointOn(control) is null)
            control.Parent?.GetInParent<ScrollView>()?.Reveal(control, margin: 260);
        return PointOn(control) is { } point
            ? (point, null)
            : (default, $"the pointer meets {HitTest.At(control.WorldRect.Center)?.ToString() ?? "nothing"} there");
    }

    private static Vector2? PointOn(Node control)
    {
        var rect = control.WorldRect;
        foreach (var aim in AimPoints)
        {
            var point = rect.Min + rect.Size * aim;
            if (HitTest.Handler<IPointerHandler>(HitTest.At(point)) == control)
                return point;
        }

        return null;
    }
}
