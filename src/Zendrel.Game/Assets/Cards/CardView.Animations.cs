/*
 * Runs the star reveal and the pop-in of the new badge, and ends whatever tweens the card still
 * has running. Each kind of animation keeps its tween in a field of its own, which is finished
 * before the next one replaces it. The stars come from whichever front is active, the free design
 * or the fixed one.
 */
namespace Zendrel.Game;

public sealed partial class CardView
{
    const float StarStaggerSeconds = 0.2f;
    const float StarGrowSeconds = 1;
    const float StarSettleSeconds = 0.3f;
    const float FixedStarPeak = 3;
    const float FreeStarPeak = 2;
    const float NewBadgeSeconds = 1;

    Tween? starTween, newTween;

    /// <summary>Shrinks the stars to nothing, ready for <see cref="StartStarsAnimation"/>.</summary>
    public void VanishStars()
    {
        foreach (var star in RevealedStars())
            star.Node.Scale = Vector2.Zero;
    }

    /// <summary>Pops the stars in, one after another.</summary>
    public void StartStarsAnimation()
    {
        // The earlier reveal must end first, or its final scale of 1 would undo the vanishing
        // below.
        Finish(ref starTween);
        VanishStars();
        var reveal = Tween.Sequence(this);
        foreach (var (star, turn, peak) in RevealedStars())
        {
            // Each star waits for its own turn: turn 2 starts after 0.4 s, overshoots to its peak
            // for 1 s, then settles to 1 in 0.3 s.
            reveal.Join(Tween.Sequence(star)
                .Interval(turn * StarStaggerSeconds)
                .Append(star.ScaleTo(peak, StarGrowSeconds).Ease(Ease.OutCubic))
                .Append(star.ScaleTo(1, StarSettleSeconds).Ease(Ease.OutCubic)));
        }

        starTween = reveal;
    }

    public void StartNewAnimation()
    {
        Finish(ref newTween);
        (NewBadge.Active, NewBadge.Scale) = (true, Vector2.Zero);
        // The corner marks sit lower while the badge is active, so this has to follow its
        // activation.
        ArrangeMarks();
        newTween = NewBadge.ScaleTo(1, NewBadgeSeconds).Ease(Ease.OutBack);
    }

    /// <summary>Jumps every animation to its end, and lets go of the list picture.</summary>
    public void DelAnims()
    {
        Finish(ref flipTween);
        Finish(ref starTween);
        Finish(ref newTween);
        ShowPicture(null);
    }

    /// <summary>
    /// Callbacks run too, so a flip cut short still switches the back view on or off.
    /// </summary>
    static void Finish(ref Tween? tween)
    {
        tween?.Complete(withCallbacks: true);
        tween = null;
    }

    IEnumerable<(Node Node, int Turn, float Peak)> RevealedStars() => frontFreeDesignImage.Node.Active
        ? frontFreeDesignImage.Node.GetAllInChildren<FreeDesignImageGenerator.StarImage>()
            .Select(part => (part.Node, part.star, FreeStarPeak))
        : stars.Select((star, index) => (star, index, FixedStarPeak));
}
