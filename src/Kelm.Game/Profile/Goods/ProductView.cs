/*
 * Setup fills the tile for one good and shows either the price button or the owned mark. The
 * button's state is then refreshed by a timer and by cash changes, and a purchase event for the
 * same good runs Setup again. A successful purchase plays a sound, a bounce and particles that fly
 * to the player's progress display.
 */
namespace Kelm.Game.Profile;

/// <summary>The tile of one status good.</summary>
public sealed class ProductView : GameBehaviour, IListItemView<ProductData>
{
    private static readonly Vector2 ParticlesStart = new(131, -147);

    private readonly UpdateTimer updateTimer = new();
    private ProductData? product;

    public required Image IconImage { get; init; }
    public required Label NameText { get; init; }
    public required Label PointsText { get; init; }
    public required Label PointsCountText { get; init; }
    public required Node CheckObject { get; init; }
    public required Button BuyButton { get; init; }
    public required Label PriceText { get; init; }
    public required Template ParticlesPrefab { get; init; }

    public ProductData Data => product ?? throw new InvalidOperationException("The tile has not been set up.");

    public void Setup(ProductData product)
    {
        this.product = product;
        // Without a sprite for this Id, the picture already on the image is kept.
        IconImage.Sprite = Resources.LoadSprite($"misc/good_{product.Id}") ?? IconImage.Sprite;
        NameText.SetStringForKey(product.NameId);
        PointsText.SetStringForKey("profile_status");
        PointsCountText.Text = "+" + KelmUtils.GetCurrencyStringSimple(new CurrencyNumber(product.StatusPoints));
        PriceText.Text = KelmUtils.GetCurrencyStringSimple(Currency.CreatePlayerCash(product.Price));

        var isBought = Player.IsProductPurchased(product.Id);
        CheckObject.SetActive(isBought);
        BuyButton.Node.SetActive(!isBought);
        BuyButton.SetListener(Buy);
        // Checks the button at once, then again at intervals of 0.3 as OnUpdate drives the timer,
        // so conditions other than cash are noticed too.
        updateTimer.Setup(0.3f, _ => UpdateButtonState(), invokeImmediatly: true);
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.PlayerCashChanged, (_, _) => UpdateButtonState());
        Listen(GameEvents.ProductPurchased, bought =>
        {
            // Every tile hears every purchase; the Id check limits the refresh to the tile of the
            // bought good.
            if (bought.Id == product?.Id)
                Setup(bought);
        });
    }

    protected override void OnUpdate() => updateTimer.Update();

    /// <summary>
    /// Tolerates a missing product, because the cash listener is added on enable and may run before
    /// Setup.
    /// </summary>
    private void UpdateButtonState() =>
        BuyButton.Interactable = product is not null && Player.IsAllowPurchaseProduct(product, out _);

    private void Buy()
    {
        // The button state can lag behind the player's cash, so the transaction result decides
        // whether the effects play.
        if (Player.PurchaseProduct(Data) != TransactionState.Success)
            return;
        Sounds.PlayOneShot(SoundName.BuyUpgrade);
        SendParticles();
        Node.Bounce(0.85f, 0.2f, EaseType.EaseInOutQuad);
    }

    private void SendParticles()
    {
        // Without a player view, a particle target or a parent for that target, the flight is
        // skipped; the purchase stands.
        if (Stage.Find<BasePlayerView>()?.ProgressParticles is not { Parent: { } playerBlock } target)
            return;
        var particles = ParticlesPrefab.Instantiate(Node);
        particles.Position = ParticlesStart;
        // Changing the parent changes what Position is relative to, so the world position is saved
        // and restored to avoid a jump. Afterwards particles and target share a parent, and their
        // Position values can be used in one curve.
        var start = particles.WorldPosition;
        particles.SetParent(playerBlock);
        particles.WorldPosition = start;

        particles.Fly(position => AnimUtils.GetBezierQubicData(
            position, particles.Position, target.Position, interval: 1.5f,
            onComplete: arrived => Services.Execute(arrived.Destroy, 0.5f), linearFactor: 0.25f, orthoFactor: 0.25f));
    }
}
