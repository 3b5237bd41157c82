/*
 * Starts tweens on nodes that the layout built hidden, once the scene's FillSlot finds that an
 * athlete's result has changed. Each of the two entry points sets the starting values, queues its
 * delayed tweens all at once and ends with RevealScore, so only the shared time constants keep the
 * parts in step.
 */
namespace Zendrel.Game;

// What plays over the card when its athlete's result comes in. Either way the score appears last.
public sealed partial class PredictionDeckCardView
{
    const float EffectStart = 0.5f;
    const float StrikeSeconds = 0.4f;
    /// <summary>
    /// The strike runs from 0.5 to 0.9 seconds and the score fades in from 0.9 to 1.1. The scene
    /// keeps the frame rate smooth for ShowSeconds, 2.5, after a load, so a longer effect needs
    /// that raised too.
    /// </summary>
    const float ScoreStart = EffectStart + StrikeSeconds;
    const float ScoreSeconds = 0.2f;
    const float GloomSeconds = 0.6f;
    const float NearGloomFall = 20;
    const float FarGloomFall = 60;
    const float CoverAlpha = 0.75f;

    internal Node winDrawEffect = null!;
    internal Node loseEffectRoot = null!;
    internal Node loseEffect1 = null!;
    internal Node loseEffect2 = null!;

    public void ShowWinDrawEffect()
    {
        var burst = winDrawEffect.Require<Image>();
        CardView.Cover.Active = false;
        (winDrawEffect.Active, winDrawEffect.Scale, burst.Alpha) = (true, Vector2.Zero, 1);
        winDrawEffect.ScaleTo(1, StrikeSeconds).Ease(Ease.OutQuart).Delay(EffectStart);
        burst.FadeTo(0, ScoreSeconds).Delay(ScoreStart);
        RevealScore();
    }

    public void ShowLoseEffect()
    {
        var cover = CardView.Cover.Require<Image>();
        loseEffectRoot.Active = true;
        Sink(loseEffect1, NearGloomFall);
        Sink(loseEffect2, FarGloomFall);
        (CardView.Cover.Active, cover.Alpha) = (true, 0);
        cover.FadeTo(CoverAlpha, StrikeSeconds).Delay(EffectStart);
        RevealScore();
    }

    static void Sink(Node gloom, float fall)
    {
        var image = gloom.Require<Image>();
        gloom.Active = true;
        gloom.MoveBy(new Vector2(0, -fall), GloomSeconds).Delay(EffectStart);
        // The two halves add up to GloomSeconds, so the streaks have faded out just as their fall
        // ends, at 1.1 seconds.
        Tween.Sequence(gloom)
            .Interval(EffectStart)
            .Append(image.FadeTo(1, GloomSeconds / 2).Ease(Ease.OutQuart))
            .Append(image.FadeTo(0, GloomSeconds / 2).Ease(Ease.OutQuart));
    }

    void RevealScore()
    {
        (CardView.ScoreText.Node.Active, CardView.ScoreText.Alpha) = (true, 0);
        CardView.ScoreText.FadeTo(1, ScoreSeconds).Delay(ScoreStart);
    }
}
