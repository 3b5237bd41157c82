namespace Zendrel.Game;

/// <summary>The one tooltip. It goes away by itself after a while, or as soon as the player presses anything.</summary>
public sealed class Popup : Component
{
    const float FadeInTime = 0.1f;
    const float ReadingTime = 8;
    const float FadeOutTime = 0.3f;
    const float WidestBubble = 620;
    internal const float TailGap = 16;
    internal const float BubbleGap = 32;

    internal Node Text = null!;
    internal Node Space = null!;
    internal Node Text2 = null!;
    internal Node bubble = null!;
    internal Node tail = null!;
    internal Node raisedTail = null!;
    internal Group group = null!;
    internal Button button = null!;

    Tween? seq;
    Action? touchAction;
    bool fadeoutNow = true;

    public void SetText(string text, string? text2, Action? touchAction)
    {
        seq?.Kill();
        fadeoutNow = false;
        this.touchAction = touchAction;
        SetTouchable(touchAction is not null);

        TextUtil.SetText(Text, Kit.WithWholeWords(text));
        TextUtil.SetText(Text2, text2 is null ? null : Kit.WithWholeWords(text2));
        Space.Active = Text2.Active = !string.IsNullOrEmpty(text2);
        FitBubble();

        group.Alpha = 0;
        seq = Tween.Sequence(this)
            .Append(group.FadeTo(1, FadeInTime).Ease(Ease.OutCubic))
            .Interval(ReadingTime)
            .Call(() => fadeoutNow = true)
            .Append(group.FadeTo(0, FadeOutTime).Ease(Ease.OutCubic))
            .Unscaled()
            .Then(() => SetTouchable(false));
    }

    protected override void Start()
    {
        group.Alpha = 0;
        button.OnClick.Add(OnTap);
    }

    protected override void Update()
    {
        if (!fadeoutNow && InputUtil.Input is { IsHeld: true })
            FadeOut();
    }

    void OnTap()
    {
        touchAction?.Invoke();
        SetTouchable(false);
        FadeOut();
    }

    void FadeOut()
    {
        seq?.Kill();
        fadeoutNow = true;
        seq = group.FadeTo(0, FadeOutTime).Then(() => SetTouchable(false));
    }

    void SetTouchable(bool touchable) => group.Interactable = group.BlocksTouches = touchable;

    // The tail stays on its target; the bubble is as wide as its words, their lines even, and it moves aside to keep
    // the screen's margin. Over a target near the top edge, such as a badge in the home screen's bar, it hangs below
    // and points up.
    void FitBubble()
    {
        var padding = bubble.Require<StackLayout>().Padding.Horizontal;
        var widest = WidestBubble - padding;
        var words = Math.Max(Text.Require<Label>().BalancedWidth(widest), Text2.Require<Label>().BalancedWidth(widest));
        bubble.Wide(MathF.Ceiling(words) + padding);
        bubble.LayoutNow();
        var below = Node.WorldPosition.Y + BubbleGap + bubble.Height > Display.Height;
        (tail.Active, raisedTail.Active) = (!below, below);
        bubble.At(below ? Anchor.Top : Anchor.Bottom, 0, below ? -BubbleGap : BubbleGap);
        var (x, reach) = (Node.WorldPosition.X, bubble.Width / 2 + Theme.Margin);
        bubble.X = Math.Clamp(x, reach, Display.Width - reach) - x;
        bubble.LayoutNow();
        if (!below)
            Node.Y -= Math.Max(0, bubble.WorldRect.Max.Y - Display.Height);
    }
}
