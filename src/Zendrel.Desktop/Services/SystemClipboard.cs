/*
 * Passes clipboard text through SDL, turning a null read into an empty string.
 */
namespace Zendrel.Desktop;

sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
