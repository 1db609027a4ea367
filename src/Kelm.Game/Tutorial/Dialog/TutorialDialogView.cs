/*
 * Shows the texts of a TutorialDialogData page by page, with Next up to the last page and OK on
 * the last. Setup wires the buttons, shows page 0 and starts Enter, which brings in the backdrop,
 * the presenter and the buttons in turn. Texts needs at least one entry, since page 0 is read at
 * once.
 */
namespace Kelm.Game.Tutorial;

/// <summary>The presenter and her speech bubble, one page at a time.</summary>
public sealed class TutorialDialogView : TypedView
{
    private const float Dimming = 0.74f;

    private static readonly Vector2 Offstage = new(-650, -110);
    private static readonly Vector2 Onstage = new(-360, -110);

    private int currentTextIndex;

    public required Image Back { get; init; }
    public required Node GirlTransform { get; init; }
    public required Label Text { get; init; }

    /// <summary>Holds the two buttons, of which one is shown.</summary>
    public required Node OkButtonTransform { get; init; }

    public required Button NextButton { get; init; }
    public required Button OkButton { get; init; }

    public override ViewType Type => ViewType.TutorialDialogView;
    public override bool IsModal => false;
    public override int ViewDepth => 300;

    public TutorialDialogData Data =>
        ViewData?.UserData as TutorialDialogData ?? throw new InvalidOperationException("The dialog has no texts.");

    public int TextCount => Data.Texts.Count;
    /// <summary>
    /// With two texts, index 0 gives 1 &lt; 2 and shows Next, while index 1 gives 2 &lt; 2 and
    /// shows OK.
    /// </summary>
    public bool HasNextText => currentTextIndex + 1 < TextCount;

    public string GetText(int index) => Data.Texts[index];

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        NextButton.SetListener(() => ShowPage(currentTextIndex + 1));
        OkButton.OnClick(Confirm);
        ShowPage(0);
        // An entrance still running from an earlier Setup would move the same nodes, so it is
        // stopped before the new one starts. The animator may not exist yet, hence the null test.
        StopAllRoutines();
        Node.Get<FloatAnimator>()?.Stop();
        StartRoutine(Enter());
    }

    private void ShowPage(int index)
    {
        currentTextIndex = index;
        Text.Text = GetText(index);
        NextButton.Node.SetActive(HasNextText);
        OkButton.Node.SetActive(!HasNextText);
    }

    /// <summary>
    /// The view goes before OnOk runs, so that a dialog opened by the callback is not the one
    /// removed. Data is read after the removal and still needs ViewData then.
    /// </summary>
    private void Confirm()
    {
        ViewService.Remove(Type);
        Data.OnOk?.Invoke();
    }

    /// <summary>The button comes last, so that a player who is tapping away does not dismiss the text unread.</summary>
    private IEnumerable<Wait> Enter()
    {
        // The buttons block no pointer until the waits and tweens below are over: 0.1 + 0.3 + 0.2
        // + 0.2 + 0.1 = 0.9 seconds.
        var buttons = OkButtonTransform.GetOrAdd<CanvasGroup>();
        buttons.BlocksPointer = false;
        OkButtonTransform.Scale = Vector2.Zero;
        GirlTransform.Position = Offstage;
        Back.Color = Back.Color.WithAlpha(0);
        yield return Wait.EndOfFrame;
        yield return Tween(0.1f, share => Back.Color = Back.Color.WithAlpha(Dimming * share));
        yield return Wait.Seconds(0.3f);
        yield return Tween(0.2f, share => GirlTransform.Position = Maths.Lerp(Offstage, Onstage, share));
        yield return Wait.Seconds(0.2f);
        yield return Tween(0.1f, share => OkButtonTransform.Scale = new Vector2(share));
        buttons.BlocksPointer = true;
    }

    /// <summary>
    /// The tweens share the one FloatAnimator on Node, so Enter must yield each before it starts
    /// the next.
    /// </summary>
    private Wait Tween(float seconds, Action<float> apply)
    {
        Node.TweenValue(0, 1, seconds, apply);
        return Wait.Until(() => !Node.Require<FloatAnimator>().IsStarted);
    }
}
