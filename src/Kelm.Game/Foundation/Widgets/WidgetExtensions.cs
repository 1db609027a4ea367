/*
 * Gives buttons, toggles, nodes, labels and images short calls for jobs the screens repeat. Every
 * activation overload ends in the Node version of ToggleActivity, which holds the null, destroyed
 * and no-change checks; component overloads reach it through the component's Node and list
 * overloads through ToggleAll. Text and sprite helpers read GameServices at the moment of the
 * call, so nothing here keeps state. GetLocalizedString accepts missing services, while OnClick's
 * handler, GetSprite and MakeTransparent need GameServices.Instance.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kelm.Game.Foundation;

/// <summary>Shortcuts for wiring and switching widgets. The activation ones tolerate a missing or destroyed node.</summary>
public static class WidgetExtensions
{
    /// <summary>Makes this the button's only action.</summary>
    public static void SetListener(this Button button, Action action)
    {
        // Clearing first lets a screen run its setup again without stacking handlers, so one press
        // still runs one action.
        button.RemoveAllListeners();
        button.Clicked += action;
    }

    /// <summary>Makes this the button's only action, and plays the click sound before it.</summary>
    public static Button OnClick(this Button button, Action action)
    {
        // The sound service is looked up on each press, not when the handler is attached.
        button.SetListener(() =>
        {
            GameServices.Instance.SoundService.PlayOneShot(SoundName.Click);
            action();
        });
        return button;
    }

    /// <summary>Makes this the toggle's only action.</summary>
    public static void SetListener(this Toggle toggle, Action<bool> action)
    {
        toggle.RemoveAllListeners();
        toggle.Changed += action;
    }

    /// <summary>Replaces all three pointer actions.</summary>
    public static void SetPointerListeners(
        this PointerEvents trigger, Action<PointerEvent>? onDown, Action<PointerEvent>? onClick, Action<PointerEvent>? onUp) =>
        (trigger.Down, trigger.Click, trigger.Up) = (onDown, onClick, onUp);

    [return: NotNullIfNotNull(nameof(node))]
    public static Node? Activate(this Node? node) => node.ToggleActivity(true);

    [return: NotNullIfNotNull(nameof(node))]
    public static Node? Deactivate(this Node? node) => node.ToggleActivity(false);

    public static IReadOnlyList<Node?> Activate(this IReadOnlyList<Node?> nodes) => ToggleAll(nodes, true);

    public static IReadOnlyList<Node?> Deactivate(this IReadOnlyList<Node?> nodes) => ToggleAll(nodes, false);

    /// <summary>
    /// The attribute tells the compiler that a non-null component gives a non-null result, so calls
    /// such as OpenParticles.Activate().Play() need no null check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static T? Activate<T>(this T? component)
        where T : Component => component.ToggleActivity(true);

    [return: NotNullIfNotNull(nameof(component))]
    public static T? Deactivate<T>(this T? component)
        where T : Component => component.ToggleActivity(false);

    [return: NotNullIfNotNull(nameof(node))]
    public static Node? ToggleActivity(this Node? node, bool isActivate)
    {
        // A null node fails the pattern and is returned as null; a destroyed one is returned
        // untouched. SetActive is skipped when the node's own flag already matches.
        if (node is { IsDestroyed: false } && node.ActiveSelf != isActivate)
            node.SetActive(isActivate);
        return node;
    }

    /// <summary>
    /// The predicate is evaluated before the node is checked, so it runs even for a null node.
    /// </summary>
    public static void ToggleActivity(this Node? node, Func<bool> predicate) => node.ToggleActivity(predicate());

    [return: NotNullIfNotNull(nameof(component))]
    public static T? ToggleActivity<T>(this T? component, bool isActivate)
        where T : Component
    {
        if (component is { IsDestroyed: false })
            component.Node.ToggleActivity(isActivate);
        return component;
    }

    public static void SetInteractable(this Selectable button, bool value)
    {
        if (button.Interactable != value)
            button.Interactable = value;
    }

    /// <summary>Also greys the button's material, whose "_Enabled" is 1 while it cannot be pressed.</summary>
    public static void SetInteractableWithShader(this Selectable? button, bool value)
    {
        button?.SetInteractable(value);
        // Written on every call, even when Interactable already had the value. A missing button,
        // image or material ends the chain quietly.
        button?.Image?.Material?.SetFloat("_Enabled", value ? 0 : 1);
    }

    public static void SetUniformScale(this Node node, float value) => node.Scale = new Vector2(value);

    public static Color ChangeAlpha(this Color color, float newAlpha) => color with { A = newAlpha };

    /// <summary>A scene that runs on its own, without the services, shows the key.</summary>
    public static string GetLocalizedString(this string key) =>
        GameServices.InstanceOrNull?.ResourceService.Localization.GetString(key) ?? key;

    public static void SetStringForKey(this Label label, string key) => label.Text = key.GetLocalizedString();

    public static Sprite? GetSprite(this SpritePathData data)
    {
        var resources = GameServices.Instance.ResourceService;
        return data.IsValid ? resources.GetSprite(data) : resources.Sprites.FallbackSprite;
    }

    public static void MakeTransparent(this Image image) =>
        image.OverrideSprite = GameServices.Instance.ResourceService.Sprites.FallbackSprite;

    private static IReadOnlyList<Node?> ToggleAll(IReadOnlyList<Node?> nodes, bool isActivate)
    {
        // Null or destroyed entries are passed over one by one, and the caller gets the same list
        // back for chaining.
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].ToggleActivity(isActivate);
        return nodes;
    }
}
