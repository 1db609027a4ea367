namespace Kelm.Game.Profile;

// PENDING(profile): which status good is within reach.
public sealed class ProductAvailableNotifier
{
    public Option<ProductData> AvailableProduct => F.None;

    public void Setup(IKelmServiceCollection services) { }
    public void UpdateState() { }
}
