/*
 * Plays the timed routines that a subclass starts when its transfer event arrives. PlayFlight
 * launches the notes and the particle burst, while PlayGain and PlayLoss wait one Interval and
 * then show a drifting amount. Notes and texts are created through Spawn, which records them in
 * animObjects so that OnDisable can remove what is left.
 */
namespace Kelm.Game.Investors;

/// <summary>Shows a transfer that has already been booked: notes fly across, and the amounts float away.</summary>
public abstract class TransferEffect : GameBehaviour
{
    private const int FlyingObjects = 4;
    private const float FlightFactor = 1.1f;
    private const float DriftSeconds = 1.5f;
    private const float DriftDistance = 300;

    private readonly List<Node> animObjects = [];

    /// <summary>A child of this effect's node, as is <see cref="EndObject"/>.</summary>
    public required Node StartObject { get; init; }
    public required Node EndObject { get; init; }
    public float Interval { get; init; } = 1;
    public float LinerFactor { get; init; } = 0.25f;
    public float OrthoFactor { get; init; } = 0.25f;
    public required Particles Particles { get; init; }
    public required Template EffectObjectTemplate { get; init; }

    protected override void OnDisable()
    {
        foreach (var leftover in animObjects)
            leftover.Destroy();
        animObjects.Clear();
        Particles.Deactivate();
    }

    protected void PlayFlight()
    {
        // Notes and texts destroy themselves without leaving the list, so it is pruned here or it
        // would grow with each transfer. Those still moving from an earlier transfer stay listed.
        animObjects.RemoveAll(node => node.IsDestroyed);
        StartRoutine(Emit());
        StartRoutine(Burst());
    }

    protected void PlayGain(double amount) =>
        StartRoutine(FloatText(amount, isGain: true, () => Sounds.PlayOneShot(SoundName.SlotWin)));

    protected void PlayLoss(double amount, Action? onShown = null) => StartRoutine(FloatText(amount, isGain: false, onShown));

    /// <summary>
    /// With an Interval of 1 the notes start at about 0.15, 0.3, 0.45 and 0.6 seconds and fly for
    /// 1.1 seconds each, so they land between 1.25 and 1.7 seconds.
    /// </summary>
    private IEnumerable<Wait> Emit()
    {
        for (var i = 0; i < FlyingObjects; i++)
        {
            yield return Wait.Seconds(0.15f);
            var note = Spawn(EffectObjectTemplate, StartObject);
            // Growing and shrinking take half an Interval each, so the note is back at its own
            // size and nearly faded shortly before it lands.
            note.TweenScale(1, 1.25f, Interval / 2, onEnd: () =>
            {
                note.TweenScale(1.25f, 1, Interval / 2);
                note.Require<Image>().TweenColor(Color.White, Color.White.WithAlpha(0.2f), Interval / 2);
            });
            note.Fly(position => AnimUtils.GetBizerQuadData(
                position, StartObject.Position, EndObject.Position, Interval * FlightFactor,
                landed => landed.Destroy(), LinerFactor, OrthoFactor));
        }
    }

    private IEnumerable<Wait> Burst()
    {
        Particles.Activate().Play();
        yield return Wait.Seconds(Interval * FlightFactor);
        Particles.Deactivate();
    }

    /// <summary>
    /// The amount is expected as a positive magnitude, since the sign is put in front according to
    /// isGain. onShown runs as soon as the text starts to drift, not when it is gone.
    /// </summary>
    private IEnumerable<Wait> FloatText(double amount, bool isGain, Action? onShown)
    {
        yield return Wait.Seconds(Interval);
        var template = ResourceService.Prefabs.GetPrefab("movetext")
            ?? throw new InvalidOperationException("The floating text has no template.");
        var text = Spawn(template, EndObject);
        var label = text.Require<Label>();
        label.Text = $"{(isGain ? '+' : '-')}{KelmUtils.GetCurrencyString(new CurrencyNumber(amount))}";
        text.SetUniformScale(2);
        var color = isGain ? label.Color : InvestorsPalette.Loss;
        label.TweenColor(color, color.WithAlpha(0.1f), DriftSeconds, EaseType.EaseOutQuintic);
        // Gains rise by 300 and losses sink by 300, so an official transfer can show both from the
        // same point without one covering the other.
        var drift = new Vector2(0, isGain ? DriftDistance : -DriftDistance);
        text.TweenPosition(text.Position, text.Position + drift, DriftSeconds, EaseType.EaseOutQuintic, text.Destroy);
        onShown?.Invoke();
    }

    /// <summary>
    /// The copy becomes a child of the effect's node but takes the position of another node, which
    /// fits because StartObject and EndObject are children of that same node.
    /// </summary>
    private Node Spawn(Template template, Node at)
    {
        var node = template.Instantiate(Node);
        node.Position = at.Position;
        animObjects.Add(node);
        return node;
    }
}
