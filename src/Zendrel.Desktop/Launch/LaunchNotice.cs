using System.Text;
using Zendrel.Server;

namespace Zendrel.Desktop;

/// <summary>
/// Tells the player in a window why the game cannot start: one who starts it from a menu never sees what it prints.
/// The window waits for them, and with no display it gives way at once. Where the game's own window cannot be opened,
/// a box of the system's says it instead.
/// </summary>
static class LaunchNotice
{
    const string Title = "Zendrel";
    const string Heading = "Zendrel cannot start";
    const string JapaneseHeading = "Zendrelを起動できません";

    /// <summary>The box keeps a line as long as it is given, and a file's path or an error can be very long.</summary>
    const int LineWidth = 64;

    public static void Show(Exception failure, DeviceLanguage language)
    {
        var japanese = failure switch
        {
            LaunchException launch => launch.Japanese,
            ServerStartException server => server.Japanese,
            _ => failure.Message,
        };
        if (!HasDisplay)
            return;

        var text = language == DeviceLanguage.Japanese ? japanese : failure.Message;
        try
        {
            NoticeWindow.Show(language == DeviceLanguage.Japanese ? JapaneseHeading : Heading, text);
            return;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"The notice could not be shown in a window of the game's own: {error.Message}");
        }

        unsafe
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(text), null);
        }
    }

    // Without one, the box would only add a complaint of its own to the console.
    static bool HasDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// Breaks lines after spaces and Japanese punctuation, counting a Japanese letter twice; a word longer than a line
    /// stays whole.
    /// </summary>
    public static string Wrap(string text)
    {
        var lines = new StringBuilder();
        var line = new StringBuilder();
        var breakAt = -1;
        foreach (var letter in text)
        {
            line.Append(letter);
            if (letter is ' ' or '、' or '。' or '」')
                breakAt = line.Length;
            if (Width(line) > LineWidth && breakAt > 0)
            {
                lines.AppendLine(line.ToString(0, breakAt).TrimEnd());
                line.Remove(0, breakAt);
                breakAt = -1;
            }
        }

        return lines.Append(line).ToString();
    }

    static int Width(StringBuilder line)
    {
        var width = 0;
        foreach (var chunk in line.GetChunks())
            foreach (var letter in chunk.Span)
                width += letter >= '\u2E80' ? 2 : 1;
        return width;
    }
}
