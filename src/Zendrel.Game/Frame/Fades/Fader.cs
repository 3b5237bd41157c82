namespace Zendrel.Game;

/// <summary>The full-screen image that darkens the screen before a change of screen and clears it afterwards.</summary>
public sealed class Fader : Component
{
    public enum STATE
    {
        IN,
        OUT_TRANSITION,
        IN_TRANSITION,
        OUT,
        IN_TRANSITION_PAUSE,
    }

    public const float DEFAULT_DURATION = 0.2f;

    /// <summary>The frame that builds a screen is a long one, and must not swallow the whole fade.</summary>
    const float LongestStep = 0.05f;
    const int FrameRate = 30;

    STATE state;
    float alpha;
    float duration;
    Action? onComplete;
    Image img = null!;

    public bool FadeOutNow => state is STATE.OUT_TRANSITION or STATE.OUT;

    public bool FadeInNow => state is STATE.IN_TRANSITION or STATE.IN_TRANSITION_PAUSE;

    /// <summary>Darkens from wherever it is. The completion replaces that of any fade under way.</summary>
    public void FadeOut(Action? onComplete, float duration)
    {
        // At the idle pace the first step of the fade would come a long frame late.
        FramerateManager.RegisterFramerate(FrameRate, this);
        Node.Active = true;
        (this.onComplete, this.duration, state) = (onComplete, duration, STATE.OUT_TRANSITION);
    }

    public void FadeIn(Action? onComplete, float duration) =>
        (this.onComplete, this.duration, state) = (onComplete, duration, STATE.IN_TRANSITION);

    /// <summary>Holds a running fade-in at full darkness.</summary>
    public void PauseFadeIn()
    {
        if (state == STATE.IN_TRANSITION)
            (state, alpha, img.Alpha) = (STATE.IN_TRANSITION_PAUSE, 1, 1);
    }

    public void ResumeFadeIn()
    {
        if (state == STATE.IN_TRANSITION_PAUSE)
            (state, alpha) = (STATE.IN_TRANSITION, 1);
    }

    protected override void Wake()
    {
        img = Node.Require<Image>();
        img.Alpha = 0;
        Node.Active = false;
    }

    protected override void Update()
    {
        if (state is not (STATE.OUT_TRANSITION or STATE.IN_TRANSITION))
        {
            FramerateManager.UnregisterFramerate(this);
            return;
        }

        FramerateManager.RegisterFramerate(FrameRate, this);
        var before = alpha;
        var step = duration > 0 ? Math.Min(Clock.DeltaTime, LongestStep) / duration : 1;
        alpha += state == STATE.OUT_TRANSITION ? step : -step;
        img.Alpha = Math.Clamp(alpha, 0, 1);

        if (state == STATE.IN_TRANSITION && alpha <= 0)
        {
            state = STATE.IN;
            Node.Active = false;
            FramerateManager.UnregisterFramerate(this);
            onComplete?.Invoke();
        }
        else if (state == STATE.OUT_TRANSITION && before >= 1 && alpha >= 1)
        {
            // One frame late on purpose: the dark frame is on the display before the screen under it changes.
            state = STATE.OUT;
            onComplete?.Invoke();
        }
    }
}
