/*
 * Runs a PlatformHost by hand, one Frame call at a time, and checks what reaches the game and the
 * desktop. The nested Witness acts as video listener, purchase listener, desktop shell and
 * platform screens at once, and writes what it hears into a single list, so the order across
 * different callbacks can be compared as one string. The constructor builds the host first, then
 * puts the witness on the stage, where it also receives frames and pauses. The preference store
 * lives outside the host, which lets the last test start a second host on the same saved data.
 */
namespace Kelm.Tests.Platform;

public sealed class PlatformHostTests : IDisposable
{
    private readonly MemoryPreferenceStore profile = new();
    private readonly Witness witness = new();
    private readonly PlatformHost host;

    public PlatformHostTests()
    {
        host = new PlatformHost(new Runtime(), new PlatformSettings(), profile, witness, witness);
        Stage.Add(new Node().With(witness));
        host.StandIns.Videos.Initialize("");
        // Without this the witness would hear nothing about videos; being on the stage brings it
        // only frames and pauses.
        host.StandIns.Videos.SetListener(witness);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Show does nothing until the next frame, which gives "frame pause shown". Losing focus and
    /// minimising add no second pause, and the 60-second frame adds no "frame" because the game is
    /// already held. Closing brings one resume, with "finished" only if the full length was played.
    /// </summary>
    [Theory]
    [InlineData(true, "frame pause shown resume finished closed:True frame")]
    [InlineData(false, "frame pause shown resume closed:False frame")]
    public void AVideoIsOnePauseAndOneResumeWhateverTheWindowDoes(bool watched, string expected)
    {
        host.StandIns.Videos.Show("test");
        Assert.Empty(witness.Heard);
        host.Frame(0.1);
        host.LoseFocus();
        host.SetMinimised(true);
        host.SetMinimised(false);
        host.Frame(60);
        // The video layer must still be in front after the window is restored, otherwise the game
        // would run behind it.
        Assert.Same(host.Layer.Runtime, host.Front);

        witness.Playback!.Advance(watched ? VideoPlayback.Seconds : 1);
        witness.Playback.Close();
        host.Frame(0.1);

        Assert.Equal(expected, string.Join(' ', witness.Heard));
        Assert.True(host.StandIns.Videos.IsLoaded);
    }

    /// <summary>
    /// Minimising gives the first pause, which lasts through the focus loss and a frame until
    /// restoring resumes. Losing focus alone then gives a pause and resume at once. The 3600-second
    /// frame is treated as sleep: pause, resume, then one frame. Quitting adds the final pause.
    /// </summary>
    [Fact]
    public void MinimisingLosingFocusAndSleepingPauseWithNoFrameBetween()
    {
        host.SetMinimised(true);
        host.LoseFocus();
        host.Frame(0.1);
        host.SetMinimised(false);
        host.LoseFocus();
        host.Frame(3600);
        host.Quit();

        Assert.Equal("pause resume pause resume pause resume frame pause", string.Join(' ', witness.Heard));
        // The hour must not reach the game as elapsed time, or timers would leap ahead on waking.
        Assert.Equal(0, Time.Elapsed);
    }

    /// <summary>
    /// The reminder with no delay waits for a frame, so "pause" comes before it. The second frame
    /// must not repeat it, the one due in a day stays silent, and no "frame" is heard while
    /// minimised.
    /// </summary>
    [Fact]
    public void ADueReminderIsShownOnceWhileMinimised()
    {
        host.StandIns.Reminders.Send(TimeSpan.Zero, "title", "now", Color.Black, ReminderIcon.Dollar, silent: false);
        host.StandIns.Reminders.Send(TimeSpan.FromDays(1), "title", "later", Color.Black, ReminderIcon.Dollar, silent: false);
        host.SetMinimised(true);
        host.Frame(1);
        host.Frame(1);

        Assert.Equal(["pause", "now"], witness.Heard);
    }

    [Fact]
    public void OnlyWebLinksOpen()
    {
        // Empty and null addresses are ignored without an exception, as are local files and other
        // schemes; of these six only the https address reaches the shell.
        foreach (var url in new[] { "", null, "file:///etc/passwd", "/bin/sh", "market://details?id=x", "https://kelm.test/" })
            host.StandIns.Services.Device.OpenUrl(url);

        Assert.Equal(["https://kelm.test/"], witness.Heard);
    }

    /// <summary>
    /// An unknown page on the local server is answered, so it counts as an HTTP error; a string
    /// that is no address counts as a network error. Neither throws from Get or Send, and
    /// completion is reported only by the following frame.
    /// </summary>
    [Theory]
    [InlineData(PlatformSettings.LocalServer + "/nowhere", true)]
    [InlineData("not an address", false)]
    public void AFailedRequestStillFinishesOnTheNextFrame(string url, bool isAnswered)
    {
        var request = WebRequest.Get(url);
        request.Send();
        Assert.False(request.IsDone);
        host.Frame(0.1);

        Assert.Equal((true, isAnswered, !isAnswered), (request.IsDone, request.IsHttpError, request.IsNetworkError));
        Assert.NotNull(request.Error);
    }

    [Fact]
    public void TheProfileAndAnUngrantedPurchaseOutlastTheRun()
    {
        ProductDefinition[] products = [new("coins", PurchaseKind.Consumable, "Coins", 0.99m)];
        var shop = host.StandIns.Purchases;
        shop.Initialize(witness, products);
        shop.InitiatePurchase(shop.FindProduct("coins")!);
        // The purchase screen has already handed over its callback, so the player's consent can be
        // given directly.
        witness.Answer!(true);
        host.StandIns.PlayerNetwork.ReportProgress("first", 100, _ => { });
        host.Frame(0.1);

        // This witness is never put on the stage, so its list holds no frames and the repeated
        // purchase stands alone in it.
        var later = new Witness();
        using var relaunched = new PlatformHost(new Runtime(seed: 1), new PlatformSettings(), profile, later, later);
        relaunched.StandIns.Purchases.Initialize(later, products);
        relaunched.Frame(0.1);

        Assert.Equal(["bought:coins"], later.Heard);
        Assert.Equal(["first"], relaunched.StandIns.PlayerNetwork.Unlocked);
        Assert.Equal(host.StandIns.Services.Device.UniqueId, relaunched.StandIns.Services.Device.UniqueId);
    }

    private sealed class Witness : Component, IRewardedVideoListener, IPurchaseListener, IDesktopShell, IPlatformScreens
    {
        public List<string> Heard { get; } = [];
        public VideoPlayback? Playback { get; private set; }
        public Action<bool>? Answer { get; private set; }

        public void OnRewardedVideoLoaded(bool isPrecache) { }
        public void OnRewardedVideoFailedToLoad() => Heard.Add("failed");
        public void OnRewardedVideoShown() => Heard.Add("shown");
        public void OnRewardedVideoFinished(double amount, string name) => Heard.Add("finished");
        public void OnRewardedVideoClosed(bool finished) => Heard.Add($"closed:{finished}");
        public void OnRewardedVideoExpired() { }
        public void OnInitialized(IPurchaseController controller) { }
        public void OnInitializeFailed(InitializationFailureReason reason) { }
        public void OnPurchaseFailed(PlatformProduct product, PurchaseFailureReason reason) { }
        public void OpenLink(Uri address) => Heard.Add(address.AbsoluteUri);
        public void Notify(string title, string text) => Heard.Add(text);
        public Node LogIn(string network, Action<bool> answer) => new();
        public Node Leaderboards(ScoreEntry[] levels, ScoreEntry[] timesPlayed) => new();
        public Node Achievements(IReadOnlyList<AchievementListing> listing, IReadOnlySet<string> unlocked) => new();

        /// <summary>
        /// Answering Pending means the goods were not granted, so the purchase stays open and is
        /// delivered again by the next host that uses the same profile.
        /// </summary>
        public PurchaseProcessingResult ProcessPurchase(PlatformProduct product)
        {
            Heard.Add($"bought:{product.Id}");
            return PurchaseProcessingResult.Pending;
        }

        /// <summary>
        /// Keeps the playback so that a test can advance and close the video itself; the empty node
        /// takes the place of a real screen.
        /// </summary>
        public Node Video(VideoPlayback playback)
        {
            Playback = playback;
            return new Node();
        }

        public Node Purchase(ProductDefinition product, string priceText, Action<bool> answer)
        {
            Answer = answer;
            return new Node();
        }

        protected override void OnUpdate() => Heard.Add("frame");

        protected override void OnPause(bool paused) => Heard.Add(paused ? "pause" : "resume");
    }
}
