/*
 * Shows a picture and its text in a sheet, with buttons to copy the one and save the other. Open
 * builds the sheet's nodes, keeps hold of the preview and the status line, and attaches the view
 * to the sheet, whose lifetime it then shares. Waking starts the decoding of the preview, and both
 * buttons end in Report, which overwrites the status line.
 */
using static Zendrel.Devices.SheetKit;
using static Zendrel.Devices.SheetLook;

namespace Zendrel.Devices;

/// <summary>The open share sheet: what is being shared, and what became of the last thing tried with it.</summary>
sealed class ShareView : Component
{
    static readonly Picture ShareIcon = LineIcon("M12 15V3M8 7L12 3L16 7M7 11H4V21H20V11H17");
    static readonly Picture CopyIcon = LineIcon("M8 8H21V21H8ZM16 8V3H3V16H8");

    static readonly Phrase Title = new("Share", "シェア");
    static readonly Phrase SavePicture = new("Save picture", "画像を保存");
    static readonly Phrase CopyText = new("Copy text", "テキストをコピー");
    static readonly Phrase Copied = new("The text is on the clipboard.", "テキストをコピーしました。");
    static readonly Phrase NotCopied = new("The text could not be copied.", "テキストをコピーできませんでした。");
    static readonly Phrase SavedTo = new("Saved as ", "保存しました：");
    static readonly Phrase NotSaved = new("The picture could not be saved.", "画像を保存できませんでした。");

    /// <summary>
    /// Stands in the status line until the first report takes its place.
    /// </summary>
    static readonly Phrase Hint = new(
        "Save the picture and copy the text, then post them wherever you like.",
        "画像を保存してテキストをコピーすると、お好きな場所に投稿できます。");

    string text = "";
    byte[] file = [];
    Func<byte[], string> save = null!;
    Image preview = null!;
    Image statusIcon = null!;
    PlainLabel status = null!;

    /// <param name="save">Stores the file and says where.</param>
    public static void Open(string text, byte[] file, Func<byte[], string> save)
    {
        var view = new ShareView { text = text, file = file, save = save };
        var sheet = Sheet.Open(ShareIcon, Title, null,
            Inset(Pic(null).High(520).As(out view.preview), Paragraph(text)),
            Row(Icon(InfoIcon, 32, Dim).As(out view.statusIcon), Paragraph(Hint, 22, Dim).Fill().As(out view.status)),
            Actions(
                PlainButton(CopyText, view.OnCopyTap, CopyIcon),
                MainButton(SavePicture, view.OnSaveTap, IntoTrayIcon)));
        // Attached last, when the fields that the preview and the buttons rely on have been filled
        // by the calls above.
        sheet.Node.Add(view);
    }

    protected override void Wake() => ShowPreviewAsync().Forget();

    /// <summary>
    /// The picture is still null if the sheet goes before decoding ends; ShowPreviewAsync then
    /// disposes of the late result itself.
    /// </summary>
    protected override void Destroyed() => preview.Picture?.Dispose();

    async Task ShowPreviewAsync()
    {
        var picture = await Bitmap.DecodeAsync(file);
        // The sheet may have closed during the await, and a picture assigned now would have nobody
        // left to dispose of it.
        if (IsAlive)
            preview.Picture = picture;
        else
            picture?.Dispose();
    }

    void OnCopyTap()
    {
        var clipboard = Device.Find<IClipboard>();
        // Without a clipboard the assignment is skipped, and the report says that nothing was
        // copied.
        clipboard?.Text = text;
        Report(clipboard is not null, clipboard is null ? NotCopied : Copied);
    }

    void OnSaveTap()
    {
        try
        {
            // The save runs while the arguments are evaluated, so if it throws, success is never
            // reported.
            Report(succeeded: true, SavedTo + save(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A shared picture could not be saved: {error.Message}");
            Report(succeeded: false, NotSaved);
        }
    }

    void Report(bool succeeded, string message)
    {
        statusIcon.Picture = succeeded ? CheckIcon : InfoIcon;
        statusIcon.Color = status.Color = succeeded ? Green : Red;
        status.Text = message;
    }
}
