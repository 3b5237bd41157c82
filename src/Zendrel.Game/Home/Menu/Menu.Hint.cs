/*
 * Runs the check-in hint: a colour blink on the button and a balloon in which the mascot repeats
 * one sentence. Update holds the new-icon flag against checkInBrinkAnim, which is both the tween
 * and the record that the hint is on. BeginHint starts the tween and the Chatter routine, and
 * EndHint takes both down, also when the screen is destroyed.
 */
using System.Collections;

namespace Zendrel.Game;

// While a check-in spot is in reach, its button blinks and the mascot says so.
public sealed partial class Menu
{
    /// <summary>
    /// One blink is a second to red and a second back to white, so 100 of them last 200 seconds.
    /// </summary>
    const int Blinks = 100;
    const int SmoothFramerate = 60;
    const float ReadingSeconds = 3;
    const float SilentSeconds = 3;

    static readonly Color BlinkColor = new(1, 0.3f, 0.3f, 1);

    internal Image chackInBrinkImage = null!;
    internal Vorn vorn = null!;
    internal Node vornBalloon = null!;

    Tween? checkInBrinkAnim;
    Routine? balloonRoutine;

    public void EnableCheckInAnim(bool on)
    {
        if (on && checkInBrinkAnim is null)
            BeginHint();
        else if (!on && checkInBrinkAnim is not null)
            EndHint(checkInBrinkAnim);
    }

    protected override void Update() => EnableCheckInAnim(NewIcon.nowNewFlags.HasFlag(NewIconFlags.Checkin));

    protected override void Destroyed() => EnableCheckInAnim(false);

    void BeginHint()
    {
        checkInBrinkAnim = Tween.Sequence(this)
            .Append(chackInBrinkImage.ColorTo(BlinkColor, 1))
            .Append(chackInBrinkImage.ColorTo(Color.White, 1))
            .Loop(Blinks);
        (vornBalloon.Active, vornBalloon.Scale) = (true, Vector2.Zero);
        balloonRoutine = Run(Chatter());
    }

    void EndHint(Tween blink)
    {
        vorn.EndSpeak();
        blink.Complete(withCallbacks: false);
        checkInBrinkAnim = null;
        balloonRoutine?.Stop();
        Tween.KillAll(vornBalloon);
        // Chatter may have been stopped in the middle of Smoothly, before it gave the frame rate
        // back.
        FramerateManager.UnregisterFramerate(this);
        vornBalloon.Active = false;
    }

    IEnumerator Chatter()
    {
        var text = vornBalloon.Child("Text")!;
        yield return Wait.Seconds(0.3);
        while (true)
        {
            // Declared inside the loop, so the typing of an earlier round keeps its own flag,
            // which stays true.
            var finished = false;
            TextUtil.SetText(text, "");
            vorn.BeginSpeak();
            vornBalloon.ScaleTo(1, 0.6f).Ease(Ease.OutBounce);
            yield return Smoothly(0.5);

            var words = text.Require<Label>().FitEvenLines(TextUtil.GetLocalizedText(TextId.WindowSentence_96));
            // The typing is a routine of its own and outlives a stopped Chatter, so it also
            // watches checkInBrinkAnim.
            Run(TextUtil.PlayTextOnePage(text, words, () => finished || checkInBrinkAnim is null));
            yield return Wait.Seconds(ReadingSeconds);

            vorn.EndSpeak();
            finished = true;
            vornBalloon.ScaleTo(0, 0.3f).Ease(Ease.OutCubic);
            yield return Smoothly(0.3);
            yield return Wait.Seconds(SilentSeconds);
        }
    }

    IEnumerator Smoothly(double seconds)
    {
        FramerateManager.RegisterFramerate(SmoothFramerate, this);
        yield return Wait.Seconds(seconds);
        FramerateManager.UnregisterFramerate(this);
    }
}
