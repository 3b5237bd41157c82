namespace Zendrel.Game;

/// <summary>Shares a part of its screen as a picture.</summary>
public sealed class ImageShareHelper : Component
{
    internal Node shareRect = null!;

    /// <param name="onCaptured">Runs once the pixels are read, before the share sheet opens.</param>
    public void Share(string text, Action? onCaptured) => ScreenShare.ShareAsync(shareRect, text, onCaptured).Forget();
}
