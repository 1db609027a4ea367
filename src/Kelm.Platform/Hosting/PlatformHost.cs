using SkiaSharp;

namespace Kelm.Platform;

/// <summary>
/// Runs a game on the stand-ins, in a window or without one. It decides when the game is paused, so that no second is both
/// played and paid for as time away.
/// </summary>
public sealed class PlatformHost : IDisposable
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    public const double SleepGapSeconds = 5;

    private const int LoadingSceneIndex = 0;
    private const int LargestReplyBytes = 8 << 20;

    private readonly CallbackQueue callbacks = new();
    private readonly IPreferenceStore profileStore;
    private readonly LocalProfile profile;
    private readonly HttpClient web;

    public PlatformHost(
        Runtime game, PlatformSettings settings, IPreferenceStore profileStore, IDesktopShell shell, IPlatformScreens screens)
    {
        using var scope = game.Enter();
        Game = game;
        this.profileStore = profileStore;
        profile = LocalProfile.Load(profileStore);
        Layer = new PlatformLayer(game, screens);
        StandIns = new StandIns(settings, profile, shell, Layer, callbacks);
        web = new HttpClient(new ServerRouter(StandIns.Servers))
        {
            Timeout = TimeSpan.FromSeconds(settings.ServerTimeout),
            MaxResponseContentBufferSize = LargestReplyBytes,
        };
        game.Provide(web);
        game.Provide(StandIns.Services);
    }

    public Runtime Game { get; }

    public PlatformLayer Layer { get; }

    public StandIns StandIns { get; }

    /// <summary>The runtime that the player's input belongs to.</summary>
    public Runtime Front => Layer.IsOpen ? Layer.Runtime : Game;

    public bool IsMinimised { get; private set; }

    public void Frame(double seconds)
    {
        using var scope = Game.Enter();
        if (IsMinimised)
        {
            StandIns.Reminders.DeliverDue();
            return;
        }
        if (seconds > SleepGapSeconds)
        {
            PauseAndResume();
            seconds = 0;
        }

        Layer.Frame(seconds);
        var videos = StandIns.Videos;
        if (videos.Playback is { IsOver: true })
        {
            Game.Resume();
            videos.End();
        }
        if (!Game.IsPaused)
        {
            callbacks.Deliver();
            Game.Frame(seconds);
        }
        if (videos is { IsBusy: true, Playback: null })
        {
            Game.Pause();
            videos.Begin();
        }
        profile.SaveChanges(profileStore);
    }

    public void SetWindowSize(Vector2 pixels)
    {
        using (Game.Enter())
            Screen.PixelSize = pixels;
        using (Layer.Runtime.Enter())
            Screen.PixelSize = pixels;
    }

    /// <inheritdoc cref="Renderer.Draw"/>
    public ReadOnlySpan<SKRectI> Draw(Renderer renderer, SKCanvas canvas, bool holdsLastFrame = false) =>
        Layer.IsOpen ? renderer.Draw(canvas, holdsLastFrame, Game, Layer.Runtime) : renderer.Draw(canvas, holdsLastFrame, Game);

    public void SetMinimised(bool minimised)
    {
        if (minimised == IsMinimised)
            return;
        IsMinimised = minimised;
        if (minimised)
            Game.Pause();
        else
            Game.Resume();
    }

    /// <summary>The window is still in view, so the game saves and goes on earning.</summary>
    public void LoseFocus() => Save();

    /// <summary>Has the game save, as a pause does, and go on. Not while loading, when there is nothing to save yet.</summary>
    public void Save()
    {
        using var scope = Game.Enter();
        if (SceneLoader.Active.BuildIndex != LoadingSceneIndex)
            PauseAndResume();
    }

    /// <summary>Returns once everything is on disk.</summary>
    public void Quit()
    {
        Game.Quit();
        profile.SaveChanges(profileStore);
        profileStore.WaitForWrites();
    }

    public void Dispose()
    {
        web.Dispose();
        Layer.Runtime.Dispose();
        Game.Dispose();
    }

    private void PauseAndResume()
    {
        Game.Pause();
        Game.Resume();
    }
}
