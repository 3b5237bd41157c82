/*
 * Holds the clipboard's text in memory, empty until something is copied.
 */
namespace Zendrel.Game.Tests;

sealed class FakeClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
