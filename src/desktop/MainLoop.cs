using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tessavolant.Desktop;

/// <summary>Reads events, steps the game and draws it, sleeping for longer the less there is to see.</summary>
/// <param name="wantsToQuit">Asked before each frame; the loop ends when it answers yes.</param>
/// <param name="audio">Paused while the window is minimised; a bench may have none.</param>
sealed unsafe class MainLoop(IHost host, Func<bool> wantsToQuit, GameWindow window, AudioOutput? audio)
{
    const double LivelyInterval = 1 / 60.0;
    const double StillInterval = 1 / 20.0;
    const double MinimisedInterval = 1 / 4.0;
    const double SecondsUntilStill = 1;

    readonly InputTranslator input = new(window);
    double lastActivity;
    bool isMinimised;
    bool hasDrawn;

    static double Now => SDL_GetTicksNS() / 1e9;

    /// <summary>Plays a frame of so many seconds. A bench that holds the clock steps its own host here.</summary>
    public Action<float> Step { get; init; } = Stage.Frame;

    /// <summary>Raised at the end of each frame, before the wait for the next, with whether the frame was drawn.</summary>
    public event Action<bool>? FrameEnded;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        window.SetIcon(Path.Combine(host.ContentFolder, "App", "icon.png"));

        var previous = Now;
        while (!wantsToQuit())
        {
            var start = Now;
            Step((float)(start - previous));
            previous = start;
            var drawing = Stage.NeedsDrawing && !isMinimised;
            if (drawing)
            {
                Draw();
                lastActivity = start;
            }
            if (App.IsBusy)
                lastActivity = start;
            FrameEnded?.Invoke(drawing);
            WaitForNextFrame(start);
        }
    }

    // Input makes the interval short again, so a still screen answers as quickly as a lively one.
    double Interval =>
        isMinimised ? MinimisedInterval
        : Now - lastActivity < SecondsUntilStill ? LivelyInterval
        : StillInterval;

    void Draw()
    {
        window.Draw();
        if (!hasDrawn)
            Log.Info("The first frame is drawn.");
        hasDrawn = true;
    }

    void WaitForNextFrame(double frameStart)
    {
        SDL_Event received;
        while (SDL_WaitEventTimeout(&received, (int)Math.Max(0, (frameStart + Interval - Now) * 1000)))
            Handle(received);
    }

    void Handle(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Stage.SetFocus(received.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Stage.Invalidate();
                break;
            default:
                if (input.Translate(received) is not { } translated)
                    return;
                Input.Feed(translated);
                break;
        }
        lastActivity = Now;
    }

    void SetMinimised(bool minimised)
    {
        if (minimised == isMinimised)
            return;
        isMinimised = minimised;
        audio?.SetPaused(minimised);
        Stage.SetPaused(minimised);
        Stage.Invalidate();
    }

    void QuitCleanly(PosixSignalContext signal)
    {
        // A second signal ends a game that does not answer the first.
        signal.Cancel = !wantsToQuit();
        host.Quit();
    }
}
