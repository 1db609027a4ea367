/*
 * Run repeats Update, Draw and Rest until a quit event, a signal or the game itself asks to close,
 * and then calls host.Quit. Update empties the event queue before it runs the frame, so input
 * counts in the frame that follows it. A lost focus is not reported at once: it is counted in
 * secondsUnfocused until the delay has passed, the focus returns or the window is minimised.
 * Signal handlers run on another thread and reach the loop only through the two volatile flags.
 */
using System.Runtime.InteropServices;

namespace Kelm.Desktop;

/// <summary>Takes the window's events, runs a frame and draws it, until the game is closed.</summary>
internal sealed unsafe class GameLoop : IDisposable
{
    private const int FocusedFramesPerSecond = 60;
    private const int UnfocusedFramesPerSecond = 30;
    private const int MinimisedWaitMilliseconds = 500;

    // Minimising takes the focus first. Waiting this long makes the two a single pause.
    private const double FocusLossDelaySeconds = 0.5;

    private readonly PlatformHost host;
    private readonly GameWindow window;
    private readonly Mixer? mixer;
    private readonly QuitQuestion quitQuestion;
    private readonly Renderer renderer = new() { DefersPictures = true };
    private readonly FramePacer pacer = new();
    private readonly PosixSignalRegistration[] signals;
    /// <summary>
    /// Null while no focus loss waits to be reported; otherwise the seconds counted since the
    /// window lost the focus.
    /// </summary>
    private double? secondsUnfocused;
    /// <summary>
    /// Tells the next Draw that the pixels of the last frame cannot be built upon. It is cleared
    /// only after a frame has been presented, so it outlasts the time spent minimised.
    /// </summary>
    private bool isExposed;
    private volatile bool isClosing;
    private volatile bool isAsking;

    public GameLoop(PlatformHost host, GameWindow window, Mixer? mixer, IPreferenceStore saves)
    {
        (this.host, this.window, this.mixer) = (host, window, mixer);
        quitQuestion = new QuitQuestion(host, saves);
        signals = [CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGHUP)];
    }

    public bool IsClosing => isClosing || host.Game.WantsToQuit;

    public void Run()
    {
        while (!IsClosing)
        {
            Update();
            Draw();
            Rest();
        }
        host.Quit();
    }

    public void Update()
    {
        TakeEvents();
        var seconds = pacer.Lap();
        // Adding to null leaves null, and null compares as false, so this does nothing unless a
        // loss is waiting. At 60 frames a second a loss is reported after about 30 frames.
        if ((secondsUnfocused += seconds) >= FocusLossDelaySeconds)
            ReportFocusLoss();
        host.Frame(seconds);
        mixer?.Paused = host.Game.IsPaused;
    }

    public void Draw()
    {
        if (host.IsMinimised)
            return;
        var canvas = window.Surface.BeginFrame((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        // The renderer may build on the last frame only when the surface still has it and nothing
        // has exposed or resized the window since.
        window.Surface.Present(host.Draw(renderer, canvas, holdsLastFrame: window.Surface.KeepsPixels && !isExposed));
        isExposed = false;
    }

    public void Rest()
    {
        // With null for the event, SDL leaves what arrives in the queue for TakeEvents, so the
        // wait ends early on an event and loses none.
        if (host.IsMinimised)
            SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
        else
            pacer.WaitForNextFrame(window.HasFocus ? FocusedFramesPerSecond : UnfocusedFramesPerSecond);
    }

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        renderer.Dispose();
    }

    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Cancelling the signal's default action keeps the process alive, so that the loop can end
        // its pass and Run can reach host.Quit.
        context.Cancel = isClosing = true;

        // The question holds up the loop until it is answered.
        if (isAsking)
            Environment.Exit(0);
    });

    // While the question is open, a signal closes the game at once, without waiting for the answer.
    private bool? Ask(string text, string yes, string no)
    {
        isAsking = true;
        try
        {
            return window.Ask(text, yes, no);
        }
        finally
        {
            isAsking = false;
        }
    }

    private void ReportFocusLoss()
    {
        // Cleared so that one loss is reported once and the count does not go on in the next
        // Update.
        secondsUnfocused = null;
        host.LoseFocus();
    }

    private void TakeEvents()
    {
        host.SetWindowSize(window.PixelSize);
        using var scope = host.Front.Enter();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // MayClose saves before it answers, and calls Ask only when the store reports
                    // a problem.
                    if (quitQuestion.MayClose(Ask))
                        isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    isExposed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    // Drops a focus loss still waiting, since the minimising that follows it is
                    // reported in its place.
                    secondsUnfocused = null;
                    host.SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when host.IsMinimised:
                    // The result is thrown away on purpose: the time waited in Rest while
                    // minimised must not be handed to the next frame as play time.
                    pacer.Lap();
                    host.SetMinimised(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when !host.IsMinimised:
                    secondsUnfocused = 0;
                    break;
                // A pause drops the pointer's events, so it cannot wait until after the click that brings the focus back.
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED when secondsUnfocused is not null:
                    ReportFocusLoss();
                    break;
                default:
                    // Null stands for an event that gives the game no input, and it is passed
                    // over.
                    if (InputTranslator.Translate(next, window) is { } input)
                        Input.Send(input);
                    break;
            }
        }
        window.ShowHand(Input.IsOverControl);
        window.AcceptText(Input.Selected is TextField);
    }
}
