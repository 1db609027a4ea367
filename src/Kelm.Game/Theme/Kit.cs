namespace Kelm.Game.Theme;

/// <summary>The pieces that templates are made of. A "key" is a localization key; a "sprite" is a path under Art.</summary>
public static class Kit
{
    public const float Margin = 24;
    public const float Gap = 16;

    private const string MissingFile = "Missing file ";

    /// <summary>A node that only holds others.</summary>
    public static Node Group(params ReadOnlySpan<INodeHolder?> children) => new Node().Add(children);

    public static Node Layer(string name, int sortOrder) => new Node(name).Fill().With(new Canvas { SortOrder = sortOrder });

    public static ColumnLayout Column(params ReadOnlySpan<INodeHolder?> items) =>
        Group(items).Attach(new ColumnLayout { Gap = Gap });

    public static RowLayout Row(params ReadOnlySpan<INodeHolder?> items) => Group(items).Attach(new RowLayout { Gap = Gap });

    public static GridLayout Grid(int columns, float cellHeight, params ReadOnlySpan<INodeHolder?> items) =>
        Group(items).Attach(new GridLayout { Columns = columns, CellHeight = cellHeight, Gap = Gap });

    /// <summary>Takes up the room left over in a row or column.</summary>
    public static Node Spacer() => new Node().Grow();

    /// <summary>A label for the view to fill.</summary>
    public static Label Label(TextStyle style, string text = "") => new Node("Label").Attach(new Label(style, text));

    public static Label Text(string key, TextStyle style) => Label(style, key.GetLocalizedString()).Named(key);

    /// <summary>A paragraph that wraps.</summary>
    public static Label Body(string? key = null) => (key is null ? Label(Fonts.Body) : Text(key, Fonts.Body)).Wrapping();

    public static Sprite? Sprite(string path) => OrWarn(Resources.LoadSprite(path), "Art/", path);

    public static AudioClip? Clip(string name) => OrWarn(Resources.LoadClip($"Audio/{name}"), "Audio/", name);

    /// <summary>Whether a line of the log is the warning about a sprite or a clip that is not shipped.</summary>
    public static bool ReportsMissingFile(string message) => message.StartsWith(MissingFile, StringComparison.Ordinal);

    /// <summary>A picture, without a size until it is given one; with no sprite, one for the view to fill.</summary>
    public static Image Picture(string? sprite = null, ImageFit fit = ImageFit.Contain) =>
        new Node(sprite ?? "Picture").Attach(new Image { Sprite = sprite is null ? null : Sprite(sprite), Fit = fit });

    public static Image Icon(string? sprite, float side = 64) => Picture(sprite).Sized(side);

    public static Image Panel(Shape shape, params ReadOnlySpan<INodeHolder?> children) =>
        Group(children).Attach(new Image { Shape = shape });

    public static Image Solid(Color color) => Panel(new Shape(color));

    /// <summary>A list row: its items in a line on a white card.</summary>
    public static RowLayout ListRow(float height, params ReadOnlySpan<INodeHolder?> items) =>
        Row(items).Padded(20).On(Shapes.Row).Height(height);

    /// <summary>The lines of text that take up the middle of a list row.</summary>
    public static ColumnLayout Lines(params ReadOnlySpan<INodeHolder?> lines) =>
        Column(lines).Spaced(4).Aligned(Anchor.Left).Grow();

    public static MissingVehicleNote MissingVehicle()
    {
        var text = Label(Fonts.Caption.In(Tone.Alert.Lip)).Left();
        return text.Node.Inactive().Attach(new MissingVehicleNote { Text = text });
    }

    /// <summary>A picture on a pale backing, as at the start of a list row.</summary>
    public static Node Thumbnail(INodeHolder picture, float width) => Panel(Shapes.Backing, picture.Fill(10)).Width(width).Node;

    /// <summary>Content cut to rounded corners inside an ink outline.</summary>
    public static Node Framed(params ReadOnlySpan<INodeHolder?> content) =>
        Group(Group(content).Fill(3).With(new Mask { Radius = Shapes.InsetRadius - 3 }), Panel(Shapes.Frame).Fill());

    /// <summary>A bust in a round frame.</summary>
    public static Node Portrait(Image bust, float side, Color? background = null) =>
        Panel(new Shape(background ?? Palette.Peach, Shape.Round),
            Group(bust.Fill()).Fill(3).With(new Mask { Radius = side }),
            Panel(Shapes.Disc(Color.Clear)).Fill()).Sized(side).Node;

    /// <summary>An icon and a bright figure on a dark pill.</summary>
    public static RowLayout Amount(Image icon, Label figure, float height = 72) =>
        Row(icon.Sized(height - 16), figure).Spaced(8).Padded(new Insets(16, 0, 24, 0)).On(Shapes.Pill).Height(height);

    /// <summary>The red dot on the top right corner of its parent.</summary>
    public static Node AlertDot(string sprite = "misc/alert", float side = 56) =>
        Icon(sprite, side).Named("Alert").CenteredAt(Anchor.TopRight, -12, -12).Floating().With(new Pulse()).Node;

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Image Glow(float side) =>
        Icon("misc/glow", side).Tinted(Palette.Gold).With(new RotateZ { RotationSpeed = -20 });

    public static Image Spinner(float side) => Icon("store/spinner", side).With(new RotateZ { RotationSpeed = -240 });

    /// <summary>A burst of stars for a purchase or a prize; call <see cref="Particles.Play"/>.</summary>
    public static Particles Puff(int count = 12) => new Node("Puff").Floating().Attach(new Particles
    {
        Sprite = Sprite("misc/sparkle"),
        Burst = count,
        Size = (30, 56),
        Speed = (160, 420),
        Gravity = new Vector2(0, -300),
        Spin = 240,
    });

    /// <summary>A dark notice that takes no clicks: a picture, then its lines.</summary>
    public static Node Toast(INodeHolder picture, params ReadOnlySpan<INodeHolder?> lines) =>
        Row(picture.Sized(128), Lines(lines).Spaced(0))
            .Spaced(Margin).Padded(new Insets(Margin, Gap))
            .On(Shapes.DarkCard with { Outline = Palette.Gold }).Sized(900, 168).Node;

    public static Bar Bar(Tone? tone = null) => new(tone ?? Tone.Confirm);

    /// <summary>A column that scrolls; put the rows in its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollList(params ReadOnlySpan<INodeHolder?> rows) => Scroll(Column(rows));

    /// <summary>The thumb runs in the margin beside the rows, unless it is given another offset from their right edge.</summary>
    public static ScrollView Scroll(Layout content, float thumbOffset = 20)
    {
        content.FitsContent = true;
        var scroll = Group(Group(content.AlongTop(0)).Fill().With(new Mask())).Named("Scroll")
            .Attach(new ScrollView { Content = content.Node });
        return scroll.Add(new Node("Thumb").Fill(new Insets(0, 0, -thumbOffset, 0)).With(new ScrollThumb { View = scroll }));
    }

    public static TextField TextField(string? placeholderKey = null)
    {
        var inset = new Insets(Margin, 8);
        var label = Label(Fonts.Subheading).Left().Fill(inset);
        var placeholder = placeholderKey is null ? null : Text(placeholderKey, Fonts.Caption).Left().Fill(inset);
        return Panel(Shapes.Outlined(Palette.White, Shapes.InsetRadius), placeholder, label).Height(104).Node
            .Attach(new TextField { Label = label, Placeholder = placeholder });
    }

    private static T? OrWarn<T>(T? resource, string folder, string name)
        where T : class
    {
        if (resource is null)
            Log.Warning(MissingFile + folder + name);
        return resource;
    }
}
