using System.Collections;

namespace Zendrel.Game;

// The mascot and what it says.
public sealed partial class Tutorial
{
    internal const string Under = "Under";
    internal const string Under2 = "Under2";
    internal const string Middle = "Middle";
    internal const string High = "High";

    const float MascotFadeSeconds = 0.3f;

    internal Group mascotCanvasGroup = null!;
    internal Label text = null!;
    internal Button cover = null!;
    internal Button mascot = null!;
    internal Node mascotPositions = null!;
    internal Vorn vorn = null!;

    /// <summary>Shown while the page waits for a tap anywhere.</summary>
    internal Node nextMark = null!;

    bool touched;
    bool mascotTouched;

    /// <summary>Whether the last tap came once the whole page could be read, and so asks for the next one.</summary>
    bool touchedWholePage;

    Routine? loosePage;

    public void OnClick() => (touched, touchedWholePage) = (true, IsPageWhole);

    public void OnMascotClick() => (touched, mascotTouched, touchedWholePage) = (true, true, IsPageWhole);

    bool IsPageWhole => text.VisibleCharacters >= text.Layout.CharacterCount;

    public void SetText(string words)
    {
        StopLoosePage();
        TextUtil.SetText(text, text.FitEvenLines(words));
        text.VisibleCharacters = int.MaxValue;
    }

    /// <summary>Types a page beside the script, which goes on at once.</summary>
    public void ShowText(string words)
    {
        StopLoosePage();
        loosePage = Run(PlayTextOnePage(words));
    }

    /// <inheritdoc cref="ShowText(string)"/>
    public void ShowText(TextId id) => ShowText(TextUtil.GetLocalizedText(id));

    /// <summary>Types a page. A tap shows the rest of it at once.</summary>
    public IEnumerator PlayTextOnePage(string words)
    {
        touched = false;
        return PlayTextOnePage(words, () => touched);
    }

    /// <inheritdoc cref="PlayTextOnePage(string)"/>
    public IEnumerator PlayTextOnePage(TextId id) => PlayTextOnePage(TextUtil.GetLocalizedText(id));

    // The words are laid out at their full length before they are typed, so the lines do not jump as they come.
    public IEnumerator PlayTextOnePage(string words, Func<bool> finishPred) => TextUtil.PlayTextOnePage(
        text.Node, text.FitEvenLines(words), finishPred, vorn.BeginSpeak, vorn.EndSpeak);

    /// <summary>Types the pages, with a tap between each two.</summary>
    public IEnumerator PlayText(params TextId[] ids)
    {
        foreach (var (index, id) in ids.Index())
        {
            if (index > 0)
                yield return WaitForTap();
            yield return PlayTextOnePage(id);
        }
    }

    /// <summary>Says the pages once the screen is in sight, and waits for a tap after the last one too.</summary>
    public IEnumerator ShowTextAndWait(params TextId[] ids)
    {
        while (sceneManager.Fader.FadeInNow || sceneManager.Fader.FadeOutNow)
            yield return null;
        yield return Speak(ids);
        yield return WaitForTap();
    }

    /// <summary>Says the pages, and waits for a tap on the mascot itself.</summary>
    public IEnumerator ShowTextAndWait_Mascot(params TextId[] ids)
    {
        yield return Speak(ids);
        LetMascotBeTapped(true);
        mascotTouched = false;
        while (!mascotTouched)
            yield return null;
        LetMascotBeTapped(false);
    }

    public IEnumerator FadeMascotCanvasGroup(float alpha, float seconds) =>
        WaitTween(mascotCanvasGroup.FadeTo(alpha, seconds));

    public IEnumerator VanishMascot()
    {
        SetText("");
        return FadeMascotCanvasGroup(0, MascotFadeSeconds);
    }

    public void SetMascotPos(string name)
    {
        if (mascotPositions.Child(name) is not { } place)
            return;
        StopGlide();
        mascotCanvasGroup.Node.WorldPosition = namedPlace = place.WorldPosition;
    }

    public static IEnumerator WaitTween(Tween tween)
    {
        while (tween.IsActive)
            yield return null;
    }

    IEnumerator Speak(TextId[] ids)
    {
        SetText("");
        if (mascotCanvasGroup.Alpha < 1)
            yield return FadeMascotCanvasGroup(1, MascotFadeSeconds);
        yield return PlayText(ids);
    }

    // A tap that only hurried the typing is spent; one that came as the last characters showed, before the typing had
    // quite ended, already asks for the next page.
    IEnumerator WaitForTap()
    {
        (touched, nextMark.Active) = (touched && touchedWholePage, true);
        try
        {
            while (!touched)
                yield return null;
        }
        finally
        {
            nextMark.Active = false;
        }
    }

    void LetMascotBeTapped(bool tappable) =>
        mascot.Interactable = mascot.Node.Require<TouchArea>().BlocksTouches = tappable;

    // A quick player can be through the step before its page is typed, and two typists would share one label.
    void StopLoosePage()
    {
        if (loosePage is not { IsDone: false })
            return;
        loosePage.Stop();
        vorn.EndSpeak();
    }
}
