using System.Collections;

namespace Zendrel.Game;

public static partial class TextUtil
{
    const double SecondsPerCharacter = 0.01;
    const int LongestLatinStep = 21;
    const char FirstNonLatin = '\u0200';

    /// <summary>
    /// A routine that types a text into the label on a node, in real time. Once <paramref name="finishPred"/>
    /// is true, the rest appears at once.
    /// </summary>
    public static IEnumerator PlayTextOnePage(
        Node self, string textString, Func<bool> finishPred, Action? start = null, Action? finish = null)
    {
        start?.Invoke();
        var label = self.Get<Label>();
        var frames = label is null ? TypeWordByWord(self, textString) : Reveal(label, textString);
        foreach (var frame in frames)
        {
            yield return frame;
            if (finishPred())
                break;
        }

        label?.VisibleCharacters = label.Layout.CharacterCount;
        finish?.Invoke();
        if (label is null)
            SetText(self, textString);
    }

    static IEnumerable Reveal(Label label, string text)
    {
        var began = Clock.RealTime;
        var max = SetTextSegment(label, text);
        while (Clock.RealTime < began + max * SecondsPerCharacter)
        {
            label.VisibleCharacters = 1 + (int)((Clock.RealTime - began) / SecondsPerCharacter);
            yield return null;
        }
    }

    // A plain label cannot hide characters, so it is given ever more of the text. Latin words come whole,
    // or they would jump to the next line half typed.
    static IEnumerable TypeWordByWord(Node self, string text)
    {
        var due = Clock.RealTime;
        var shown = 0;
        for (var i = 0; i < text.Length;)
        {
            if (text[i] == '<')
            {
                i = text.IndexOf('>', i) + 1;
                if (i == 0)
                    yield break;
                continue;
            }

            while (Clock.RealTime < due)
            {
                SetText(self, text[..shown]);
                yield return null;
            }

            shown = EndOfStep(text, i);
            due += (shown - i) * SecondsPerCharacter;
            i = shown;
        }

        SetText(self, text);
        while (Clock.RealTime < due)
            yield return null;
    }

    static int EndOfStep(string text, int start)
    {
        static bool IsLatin(char character) => character is < FirstNonLatin and not (' ' or '\n');

        var end = start + 1;
        while (IsLatin(text[start]) && end < text.Length && end - start < LongestLatinStep && IsLatin(text[end]))
            end++;
        return end;
    }
}
