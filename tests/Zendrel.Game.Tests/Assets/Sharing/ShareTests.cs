/*
 * Shares a piece of the screen through the share sheet, then checks the copied text, the saved
 * pictures and the sheet's hold on input. The test runs once per language against fake devices.
 * ShareAsync comes first because the sheet's buttons, and the tap and key checks after them, need
 * the sheet open.
 */
using Zendrel.Art;
using Zendrel.Devices;
using static Zendrel.Game.Kit;

namespace Zendrel.Game.Tests;

public sealed class ShareTests
{
    [Theory]
    [InlineData(DeviceLanguage.English, "en", "I pulled a ★4 Kaido Vern! #Zendrel")]
    [InlineData(DeviceLanguage.Japanese, "ja", "★4 カイド・ヴァーンを引いた！ #Zendrel")]
    public void A_part_of_the_screen_is_saved_and_its_text_copied(DeviceLanguage language, string folder, string text)
    {
        using var api = new ApiFixture(language);
        var clipboard = new FakeClipboard();
        Device.Install<IClipboard>(clipboard);
        var reachedGame = false;
        api.Show(Box(
            ArenaBackdrop(Theme.Cyan),
            Pic(Pictures.Of(Brand.LogoSize, Brand.DrawLogo)).Sized(600, 480).At(Anchor.Center).As(out Node area),
            Box().On(Color.White).Stretched().Hidden().As(out Node cover)).Stretched().OnTap(() => reachedGame = true));

        // The white cover goes up as soon as the capture is done. Had it been captured too, the
        // pixel read below would have a red of 255 and miss the 0 to 100 range.
        api.Finish(ScreenShare.ShareAsync(area, text, onCaptured: () => cover.Active = true));
        cover.Active = false;
        api.Run(0.5);
        api.Screenshot("ShareSheet", folder);
        // Saving twice must leave two files, so the second picture may not overwrite the first.
        api.Tap("OnCopyTap", "OnSaveTap", "OnSaveTap");
        api.Screenshot("ShareSheet-saved", folder);

        Assert.Equal(text, clipboard.Text);
        // The colour type in the file's header: 2 is red, green and blue, with no alpha.
        Assert.Equal(2, File.ReadAllBytes(Path.Combine(Device.Get<IFiles>().PrivateFolder, "screenshot.png"))[25]);
        var saved = Directory.GetFiles(Path.Combine(api.DataFolder, "pictures"));
        Assert.Equal(2, saved.Length);
        using var shared = Bitmap.Decode(File.ReadAllBytes(saved[0]))!;
        using var pixels = SkiaSharp.SKBitmap.FromImage(shared.Pixels);
        Assert.Equal(new Vector2(600, 480), shared.Size);
        Assert.InRange(pixels.GetPixel(1, 1).Red, 0, 100);

        api.Tap(new Vector2(375, 1300));
        api.PressKey(Key.Escape);
        // Neither the tap nor Escape may get through to the game while the sheet is up.
        Assert.False(reachedGame || Input.WasPressed(Key.Escape));
        api.Until(() => Stage.Find<Sheet>() is null);
        api.PressKey(Key.Escape);
        Assert.True(Input.WasPressed(Key.Escape));
    }
}
