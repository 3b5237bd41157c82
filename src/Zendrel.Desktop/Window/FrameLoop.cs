using System.Diagnostics;

namespace Zendrel.Desktop;

/// <summary>Runs frames at the rate that the stage asks for and sleeps in between, until something happens.</summary>
sealed unsafe class FrameLoop : IDisposable
{
    /// <summary>However busy the mouse or the workers are, frames come no closer than this.</summary>
    const int ShortestFrameMs = 8;

    const int Forever = -1;

    readonly Action draw;
    readonly bool logsClicks = Device.Setting("Log:Clicks") == "true";
    long frameBegan;

    /// <summary>Whether a frame was drawn since the last trim: a still screen frees nothing.</summary>
    bool hasDrawn;

    bool isWoken;
    volatile bool isStopped;

    public FrameLoop(GameWindow window)
    {
        Events = new WindowEvents(window);
        draw = () =>
        {
            window.Draw(Renderer.Draw);
            hasDrawn = true;
        };
        Stage.Woken += Wake;
    }

    public WindowEvents Events { get; }

    bool IsOver => isStopped || Stage.IsQuitRequested;

    /// <summary>Takes in events until the next frame is due. False when the game is to end instead.</summary>
    public bool WaitForFrame()
    {
        var isUrgent = TakeEvents(timeoutMs: 0);
        while (!IsOver && MsUntilFrame(isUrgent) is var wait and not 0)
            isUrgent |= TakeEvents(wait);
        return !IsOver;
    }

    /// <summary>Runs one frame now, and draws it if anything has changed.</summary>
    public void RunFrame()
    {
        frameBegan = Stopwatch.GetTimestamp();
        Volatile.Write(ref isWoken, false);
        Stage.Tick(draw);
        if (hasDrawn && NativeHeap.TrimNowAndThen())
            hasDrawn = false;
        if (logsClicks && Input.WasPointerReleased)
            Log.Info($"Click at {Input.PointerPosition.X:F0} {Input.PointerPosition.Y:F0} on {Input.Hovered?.Path}");
    }

    /// <summary>Ends the loop. Any thread may call it.</summary>
    public void Stop()
    {
        isStopped = true;
        Interrupt();
    }

    public void Dispose() => Stage.Woken -= Wake;

    int MsUntilFrame(bool isUrgent)
    {
        if (Stage.IsPaused)
            return Forever;
        var length = isUrgent || Input.HasQueuedEvents ? ShortestFrameMs : 1000.0 / Math.Max(1, Stage.FrameRate);

        // Rounding down leaves the last moment to the display's own beat, which a late frame would miss.
        return (int)Math.Max(0, length - Stopwatch.GetElapsedTime(frameBegan).TotalMilliseconds);
    }

    /// <summary>Waits that long for an event and handles all that there are. False if there was none.</summary>
    bool TakeEvents(int timeoutMs)
    {
        SDL_Event e;
        if (!SDL_WaitEventTimeout(&e, timeoutMs))
            return false;
        do
            Events.Handle(e);
        while (SDL_PollEvent(&e));
        return true;
    }

    void Wake()
    {
        if (!Interlocked.Exchange(ref isWoken, true))
            Interrupt();
    }

    static void Interrupt()
    {
        var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&e);
    }
}
