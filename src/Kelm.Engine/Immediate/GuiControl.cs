namespace Kelm.Engine;

/// <summary>An ordinary widget kept between passes, to stand for one immediate-mode call.</summary>
internal abstract class GuiControl(Node node)
{
    protected const float TextInset = 12;

    public Node Node => node;

    /// <summary>The controls inside, for one that holds others.</summary>
    public Gui? Inner { get; protected init; }

    protected static Image Panel(Shape shape) => new Node().Attach(new Image { Shape = shape });

    protected static Label Caption(TextStyle style, Vector2 align) => new Node().Attach(new Label(style) { Align = align });

    internal sealed class Text(GuiSkin skin) : GuiControl(Caption(skin.Label, Anchor.TopLeft).Node)
    {
        public Label Label => Node.Require<Label>();
    }

    internal sealed class Box(GuiSkin skin) : GuiControl(Panel(skin.Box).Node);

    internal sealed class Group : GuiControl
    {
        public Group(GuiSkin skin)
            : base(new Node().With(new Mask())) => Inner = new Gui(Node, skin);
    }

    /// <summary>Remembers a click until the next pass asks for it.</summary>
    internal sealed class Pressable : GuiControl
    {
        private bool wasClicked;

        public Pressable(GuiSkin skin)
            : base(Panel(skin.Button).Node)
        {
            Label = Caption(skin.Label, Anchor.Center).Fill();
            Node.Add(Label).Attach(new Button()).Clicked += () => wasClicked = true;
        }

        public Label Label { get; }

        public bool TakeClick()
        {
            var clicked = wasClicked;
            wasClicked = false;
            return clicked;
        }
    }

    internal sealed class Field : GuiControl
    {
        public Field(GuiSkin skin)
            : base(Panel(skin.Field).Node)
        {
            var label = Caption(skin.TextField, Anchor.Left).Fill(new Insets(TextInset, 0));
            Input = Node.Add(label).Attach(new TextField { Label = label, MaxLength = 120 });
        }

        public TextField Input { get; }

        /// <summary>The text as of the last pass, to tell the caller's changes from the typist's.</summary>
        public string Handed { get; set; } = "";
    }

    internal sealed class Scroller : GuiControl
    {
        private readonly Node bar;

        public Scroller(GuiSkin skin)
            : base(Panel(skin.Box).Node.Blocking())
        {
            var content = new Node().At(Anchor.TopLeft);
            View = new Node("View").Fill().Add(content).With(new Mask()).Attach(new ScrollView { Content = content, Horizontal = true });
            bar = new Node("Bar").AlongBottom(GuiScrollBar.Thickness).With(new GuiScrollBar(skin) { View = View }).Inactive();
            Node.Add(View, bar);
            Inner = new Gui(content, skin);
        }

        public ScrollView View { get; }

        /// <summary>The offset as of the last pass, to tell the caller's changes from the pointer's.</summary>
        public Vector2 Handed { get; set; }

        /// <summary>Gives the content its size, and the bar its room below the view where it is shown.</summary>
        public void Fit(Vector2 contentSize, bool hasBar)
        {
            View.Content.Size = contentSize;
            if (hasBar == bar.ActiveSelf)
                return;

            bar.SetActive(hasBar);
            View.Node.Fill(new Insets(0, 0, 0, hasBar ? GuiScrollBar.Thickness : 0));
        }
    }
}
