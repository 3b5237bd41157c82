using System.Text;
using SkiaSharp;
using Zendrel.Art;
using static Zendrel.Art.Palette;

namespace Zendrel.Desktop;

/// <summary>
/// The game's own window with one message and an OK button, for when the game cannot start. It is drawn with the
/// game's fonts, where a box of the system's may have none for the player's language.
/// </summary>
static unsafe class NoticeWindow
{
    const float Margin = 64;
    const float PanelTop = 430;
    const float MarkTop = 200;
    const float LineHeight = 48;
    const float ButtonWidth = 320;
    const float ButtonHeight = 88;

    static readonly Lettering Body = new(30, Text)
    {
        Align = SKTextAlign.Left,
        Weight = SKFontStyleWeight.Medium,
        Slanted = false,
        MaxWidth = Display.Width - 2 * Margin,
    };

    static readonly Lettering Label = new(36, GoldOutline) { Weight = SKFontStyleWeight.Black };

    static readonly Lettering Heading = new(40, White) { MaxWidth = Display.Width - 2 * Margin };

    /// <summary>The room above the first line of the message, which the heading takes.</summary>
    const float HeadingRoom = 72;

    /// <summary>Shows the message until the player presses OK, Enter or Escape, or closes the window.</summary>
    /// <exception cref="LaunchException">No window can be opened.</exception>
    public static void Show(string heading, string message)
    {
        var lines = Lines(message);
        var top = TopFor(lines.Count);
        var button = ButtonFor(top, lines.Count);
        using var window = new GameWindow();
        window.ShowIcon();
        var held = false;
        while (true)
        {
            window.Draw((canvas, viewport) => Paint(canvas, viewport, top, heading, lines, button, held));
            SDL_Event e;
            if (!SDL_WaitEvent(&e))
                return;

            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN
                    or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                    return;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    held = button.Contains(At(window, e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    if (held && button.Contains(At(window, e.button.x, e.button.y)))
                        return;
                    held = false;
                    break;
            }
        }
    }

    /// <summary>The point of the screen under the pointer, y down as the painting has it.</summary>
    static SKPoint At(GameWindow window, float x, float y)
    {
        var point = window.Letterbox.ToScreen(x, y);
        return new SKPoint(point.X, Display.Height - point.Y);
    }

    /// <summary>Where the panel begins: under the mark, or higher up for a long message, so that OK stays in view.</summary>
    static float TopFor(int lineCount)
    {
        var height = ButtonFor(0, lineCount).Bottom + Margin;
        return Math.Max(Margin, Math.Min(PanelTop, Display.Height - Margin - height));
    }

    static SKRect ButtonFor(float top, int lineCount)
    {
        var buttonTop = top + Margin + HeadingRoom + lineCount * LineHeight + 40;
        return SKRect.Create((Display.Width - ButtonWidth) / 2, buttonTop, ButtonWidth, ButtonHeight);
    }

    static void Paint(
        SKCanvas canvas, SKRect viewport, float top, string heading, List<string> lines, SKRect button, bool held)
    {
        // The window's canvas lives from frame to frame, and so would a scale that is not undone.
        using var screen = canvas.At(viewport.Left, viewport.Top, viewport.Width / Display.Width);
        using (var night = new SKPaint { Color = Night })
            canvas.DrawRect(0, 0, Display.Width, Display.Height, night);

        if (top >= MarkTop + Brand.MarkSize.Height)
        {
            using (canvas.At((Display.Width - Brand.MarkSize.Width) / 2, MarkTop))
                Brand.DrawMark(canvas);
        }

        var panel = new SKRoundRect(
            SKRect.Create(Margin / 2, top, Display.Width - Margin, button.Bottom + Margin - top), 24);
        using (var fill = new SKPaint { Color = Panel, IsAntialias = true })
            canvas.DrawRoundRect(panel, fill);
        using (var edge = new SKPaint { Color = Line, IsAntialias = true, IsStroke = true, StrokeWidth = 2 })
            canvas.DrawRoundRect(panel, edge);

        // A gold bar tops the panel, as it does the game's dialogs.
        using (var bar = new SKPaint { Color = Gold, IsAntialias = true })
            canvas.DrawRoundRect(SKRect.Create(Display.Width / 2 - 80, top - 3, 160, 6), 3, 3, bar);

        canvas.Text(heading, Display.Width / 2, top + Margin + 24, Heading);
        for (var i = 0; i < lines.Count; i++)
            canvas.Text(lines[i], Margin, top + Margin + HeadingRoom + 30 + i * LineHeight, Body);

        // Slanted as the game's main buttons are, and sunk a little while held.
        var face = held ? button with { Top = button.Top + 4, Bottom = button.Bottom + 4 } : button;
        using (var path = Slanted(face))
        using (var gold = new SKPaint { IsAntialias = true })
        {
            gold.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, face.Top), new SKPoint(0, face.Bottom),
                held ? [Gold, GoldDeep] : [GoldPale, Gold, GoldDeep], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, gold);
        }

        canvas.Text("OK", face.MidX, face.MidY + 13, Label);
    }

    static SKPath Slanted(SKRect face)
    {
        var lean = face.Height * .18f;
        using var path = new SKPathBuilder();
        path.MoveTo(face.Left + lean, face.Top);
        path.LineTo(face.Right, face.Top);
        path.LineTo(face.Right - lean, face.Bottom);
        path.LineTo(face.Left, face.Bottom);
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// The message in lines that fit the panel. Lines break after spaces and between Japanese letters, never before
    /// the punctuation that closes a clause; a word longer than a line shrinks to fit it.
    /// </summary>
    static List<string> Lines(string message)
    {
        var width = Body.MaxWidth;
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var piece in Pieces(paragraph))
            {
                if (line.Length > 0 && Typesetter.Width((line + piece).TrimEnd(), Body) > width)
                {
                    lines.Add(line.TrimEnd());
                    line = piece.TrimStart();
                }
                else
                {
                    line += piece;
                }
            }

            lines.Add(line.TrimEnd());
        }

        return lines;
    }

    // Japanese that may not begin a line: the marks that close a clause, small kana and the long vowel.
    const string Closing = "、。，．・：；！？」』）］｝〉》ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    static IEnumerable<string> Pieces(string text)
    {
        var piece = new StringBuilder();
        foreach (var letter in text)
        {
            if (piece.Length > 0 && letter >= '\u2E80' && !Closing.Contains(letter))
            {
                yield return piece.ToString();
                piece.Clear();
            }

            piece.Append(letter);
            if (letter == ' ')
            {
                yield return piece.ToString();
                piece.Clear();
            }
        }

        if (piece.Length > 0)
            yield return piece.ToString();
    }
}
