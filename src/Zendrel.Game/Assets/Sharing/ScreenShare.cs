namespace Zendrel.Game;

/// <summary>Turns a part of the screen into a picture and hands it to the device's share sheet.</summary>
public static class ScreenShare
{
    const string FileName = "screenshot.png";

    /// <summary>Shares what the screen shows, at the end of this frame, where a centre-pivoted node lies.</summary>
    /// <param name="onCaptured">Runs once the pixels are read: what was hidden for them can come back.</param>
    public static async Task ShareAsync(Node area, string text, Action? onCaptured = null)
    {
        await Wait.EndOfFrame(area);
        var rect = Util.RectTransformToScreenSpace(area);
        var (x, y, width, height) = ((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
        Debug.Log($"ScreenShot {x} {y} {width} {height}");
        using var picture = Renderer.CaptureScreen(new Rect(x, y, width, height));
        onCaptured?.Invoke();

        var files = Device.Get<IFiles>();
        var path = Path.Combine(files.PrivateFolder, FileName);
        files.Write(path, await Stage.Background(() => picture.Encode()));
        Device.Get<IShareSheet>().Share(text, path, "image/png");
    }
}
