/*
 * Shows one manager's icon, efficiency, profit, kickback and mega mark, and keeps them current.
 * Setup chooses the manager and fills in everything; after that, game events refresh the part they
 * concern, while a timer refreshes profit and efficiency. The handlers share the manager field:
 * those that receive a manager or levels ignore other ids, and the rest read the field again.
 */
namespace Kelm.Game.Staff;

/// <summary>The header above the tabs: who the manager is and how well things are going.</summary>
public sealed class BaseManagerView : GameBehaviour
{
    private readonly UpdateTimer timer = new();
    private ManagerInfo? manager;

    public required Image IconImage { get; init; }
    public required Label EfficiencyValueText { get; init; }
    public required Label KickBackValueText { get; init; }
    public required Label ProfitText { get; init; }
    public required Node MegaTextObject { get; init; }
    public IReadOnlyList<Node> AdditionalMegaObjects { get; init; } = [];

    public void Setup(ManagerInfo shown)
    {
        // Must be set before the calls below, since they compare against it or read from it, and
        // the timer makes its first call at once.
        manager = shown;
        timer.Setup(1, _ => UpdateResults(), invokeImmediatly: true);
        UpdateManagerIcon(shown);
        UpdateMegaTextObject(Services.ManagerService.GetManagerEfficiencyRollbackLevel(shown.Id));
        UpdateKickBack();
    }

    protected override void OnEnable()
    {
        // These events can arrive before Setup. The manager is then null, no id equals it, and the
        // handlers do nothing.
        Listen(GameEvents.TransportManagerHired, UpdateManagerIcon);
        Listen(GameEvents.EfficiencyLevelChanged, (_, _, levels) => UpdateMegaTextObject(levels));
        Listen(GameEvents.RollbackLevelChanged, (_, _, levels) => UpdateMegaTextObject(levels));
        // The arguments are not needed: the text is rebuilt from the shown manager, so a change to
        // another one just writes the same value again.
        Listen(GameEvents.MaxRollbackChanged, (_, _, _) => UpdateKickBack());
        Listen(GameEvents.EfficiencyDropEvent, _ => UpdateResults());
        Listen(GameEvents.EfficiencyChangeEvent, _ => UpdateResults());
    }

    protected override void OnUpdate() => timer.Update();

    private void UpdateResults()
    {
        if (manager is null)
            return;
        ProfitText.Text = ProfitRate.Describe(Services, manager.Id);
        EfficiencyValueText.Text = $"{manager.EfficiencyPercent(Services)}%";
    }

    private void UpdateKickBack()
    {
        if (manager is not null)
            KickBackValueText.Text = "fmt_kickback_percent".GetLocalizedString().Format(manager.RollbackPercent);
    }

    private void UpdateManagerIcon(ManagerInfo changed)
    {
        if (changed.Id != manager?.Id)
            return;
        Log.Info($"update icon for manager => {changed.Id}");
        var icons = ResourceService.ManagerLocalDataRepository;
        // IsHired is part of the lookup, which is why hiring has to refresh the icon. The order of
        // choice is the current planet's icon, then Earth's, then the fallback sprite.
        var icon = icons.GetIconData(changed.Id, Planets.CurrentPlanet.Id, changed.IsHired);
        if (icon is not null)
        {
            Log.Info($"set sprite from sprite data => {icon}".Colored(ConsoleTextColor.Yellow));
        }
        else
        {
            Log.Info("sprite data not found... set fallback");
            icon = icons.GetIconData(changed.Id, KelmConst.EarthId, changed.IsHired);
            Log.Info(icon is not null ? "set earth sprite data..." : "earth sprite is null...");
        }

        IconImage.OverrideSprite = icon is not null ? ResourceService.GetSprite(icon) : ResourceService.Sprites.FallbackSprite;
    }

    private void UpdateMegaTextObject(ManagerEfficiencyRollbackLevel levels)
    {
        if (levels.Id != manager?.Id)
            return;
        var isMega = levels.IsFullMega(ResourceService.ManagerImprovements);
        MegaTextObject.SetActive(isMega);
        if (isMega)
            MegaTextObject.Bounce(1.2f, 0.5f);
        foreach (var extra in AdditionalMegaObjects)
        {
            extra.SetActive(isMega);
            // An extra node without a ColorAnimator is only switched on or off.
            extra.Get<ColorAnimator>()?.StartAnimation(AnimUtils.GetColorAnimData(
                Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0), 2, Tweening.Smooth, extra, KelmAnimationMode.PingPong));
        }
    }
}
