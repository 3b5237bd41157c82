namespace Zendrel.Game;

/// <summary>Fades and slides its node in whenever it becomes active, and out again on request.</summary>
public sealed class FadeUI : Component
{
    public enum FadeType
    {
        Alpha,
        SlideUp,
        SlideLeft,
        SlideDown,
    }

    public enum State
    {
        None,
        Fadein,
        Fadeout,
    }

    public const float fadeTime = 0.2f;
    const Ease inEasing = Ease.OutCubic;
    const Ease outEasing = Ease.InCubic;
    const float SidewaysTime = 0.3f;
    const float LongestSlide = 120;
    const float SlideShareOfHeight = 0.25f;
    const int FrameRate = 60;

    public FadeType fadeType = FadeType.SlideUp;

    Tween? tween;
    bool hasFirstAnchoredPosition;

    // Where it rests, where it slides in from, and where a sideways slide leaves to.
    Vector2 firstAnchoredPosition;
    Vector2 secondAnchoredPosition;
    Vector2 thirdAnchoredPosition;

    public State state { get; private set; }

    public Group group => field ??= Node.GetOrAdd<Group>();

    /// <summary>Shows the node, or turns a fade-out round. A node that is shown is left alone.</summary>
    public void Fadein()
    {
        if (!Node.Active)
            Node.Active = true;
        else if (state == State.Fadeout)
            BeginFadein();
    }

    /// <summary>Fades out, then deactivates the node.</summary>
    public void Fadeout()
    {
        if (Node.IsActiveInHierarchy)
            BeginFadeout(() => Node.Active = false);
        else
            Node.Active = false;
    }

    /// <summary>Fades out, then gives the node back to its pool, or destroys it if it has none.</summary>
    public void DestroyAndFadeout()
    {
        if (Node.IsActiveInHierarchy)
            BeginFadeout(() => UIItemPool.Return(Node));
        else
            Node.Destroy();
    }

    protected override void Enable()
    {
        if (!hasFirstAnchoredPosition)
            (hasFirstAnchoredPosition, firstAnchoredPosition) = (true, Node.Position);
        group.Alpha = 0;
        group.Interactable = false;
        BeginFadein();
    }

    protected override void Disable()
    {
        tween?.Kill();
        state = State.None;
    }

    void BeginFadein()
    {
        tween?.Kill();
        state = State.Fadein;
        if (fadeType != FadeType.Alpha)
            MoveToSlideStart();

        var sideways = fadeType == FadeType.SlideLeft;
        var (delay, seconds) = sideways ? (SidewaysTime, SidewaysTime) : (0, fadeTime);
        Play(delay, 1, firstAnchoredPosition, seconds, inEasing, () => group.Interactable = true);
    }

    void BeginFadeout(Action onGone)
    {
        if (state == State.Fadeout)
            return;
        tween?.Kill();
        state = State.Fadeout;
        group.Interactable = false;
        var exit = fadeType == FadeType.SlideLeft ? thirdAnchoredPosition : secondAnchoredPosition;
        Play(0, 0, exit, fadeTime, outEasing, onGone);
    }

    void MoveToSlideStart()
    {
        // A dialog is as high as what its opener has just put into it.
        Node.LayoutNow();
        var rise = Math.Min(Node.Height * SlideShareOfHeight, LongestSlide);
        var offset = fadeType switch
        {
            FadeType.SlideLeft => new Vector2(-LongestSlide, 0),
            FadeType.SlideDown => new Vector2(0, rise),
            _ => new Vector2(0, -rise),
        };
        Node.Position = secondAnchoredPosition = firstAnchoredPosition + offset;
        thirdAnchoredPosition = firstAnchoredPosition - offset;
    }

    void Play(float delay, float alpha, Vector2 position, float seconds, Ease ease, Action onComplete)
    {
        FramerateManager.RegisterFramerate(FrameRate, this);
        var steps = Tween.Sequence(this).Interval(delay).Append(group.FadeTo(alpha, seconds).Ease(ease));
        if (fadeType != FadeType.Alpha)
            steps.Join(Node.MoveTo(position, seconds).Ease(ease));

        tween = steps.Finally(() => FramerateManager.UnregisterFramerate(this)).Then(() =>
        {
            state = State.None;
            onComplete();
        });
    }
}
