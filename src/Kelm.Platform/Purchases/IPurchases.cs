namespace Kelm.Platform;

/// <summary>The platform's shop for real-money products. Every answer reaches the listener on a later frame.</summary>
public interface IPurchases
{
    void Initialize(IPurchaseListener listener, IEnumerable<ProductDefinition> products);
}
