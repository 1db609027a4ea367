/*
 * Checks how an event treats its listeners: the order of delivery, removal, changes made during a
 * delivery, a listener that throws, and memory use. The handlers append a letter to one shared
 * string, which so records who was called and in what order. xUnit builds a new instance for each
 * test, so the string and the event start empty.
 */
namespace Kelm.Tests.Foundation;

public sealed class GameEventTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly GameEvent gameEvent = new();
    private string heard = "";

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void UnsubscribingTakesOutTheLatestEqualListenerOnly()
    {
        gameEvent.Subscribe(A);
        gameEvent.Subscribe(B);
        gameEvent.Subscribe(A);
        // The list A, B, A becomes A, B. Taking out the first A instead would leave "BA".
        gameEvent.Unsubscribe(A);
        // This new lambda equals no subscribed delegate, so removing it must change nothing and
        // must not throw.
        gameEvent.Unsubscribe(() => heard += "never subscribed");
        gameEvent.Raise();
        Assert.Equal("AB", heard);
    }

    [Fact]
    public void ADeliveryKeepsTheListItBeganWith()
    {
        void Swap()
        {
            gameEvent.Unsubscribe(Swap);
            gameEvent.Unsubscribe(A);
            gameEvent.Subscribe(B);
        }

        gameEvent.Subscribe(Swap);
        gameEvent.Subscribe(A);
        // Swap runs first and takes A out, yet A is still heard in this delivery and B is not. The
        // next raise finds only B, which makes "AB".
        gameEvent.Raise();
        Assert.Equal("A", heard);
        gameEvent.Raise();
        Assert.Equal("AB", heard);
    }

    [Fact]
    public void AThrowingListenerEndsTheDelivery()
    {
        gameEvent.Subscribe(() => throw new InvalidOperationException());
        gameEvent.Subscribe(A);
        Assert.Throws<InvalidOperationException>(gameEvent.Raise);
        Assert.Empty(heard);
    }

    [Fact]
    public void AComponentHearsOnlyWhileItIsEnabled()
    {
        var listener = Stage.Add(new Node()).Attach(new Listener(gameEvent, A));
        gameEvent.Raise();
        listener.Enabled = false;
        gameEvent.Raise();
        listener.Enabled = true;
        gameEvent.Raise();
        Assert.Equal("AA", heard);
    }

    [Fact]
    public void RaisingAllocatesNothing()
    {
        double total = 0;
        GameEvents.CompanyCashChanged.Subscribe((_, cash) => total += cash.Value);
        // The first raise comes before the measurement, so that what is allocated only once does
        // not count.
        GameEvents.OnCompanyCashChanged(default, new CurrencyNumber(1));
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameEvents.OnCompanyCashChanged(default, new CurrencyNumber(2));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(3, total);
    }

    private void A() => heard += "A";

    private void B() => heard += "B";

    private sealed class Listener(GameEvent gameEvent, Action handler) : GameBehaviour
    {
        protected override void OnEnable() => Listen(gameEvent, handler);
    }
}
