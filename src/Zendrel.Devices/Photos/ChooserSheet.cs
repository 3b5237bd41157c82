/*
 * Asks the player for a picture file and hands its path to the callback given to Open. A path
 * comes either from the file dialog behind the button or from a drop on the window, and both end
 * in Deliver, which closes the sheet. The view is added to the sheet's own node, so that its
 * subscription to drops follows that node's life.
 */
using static Zendrel.Devices.SheetKit;
using static Zendrel.Devices.SheetLook;

namespace Zendrel.Devices;

/// <summary>The sheet that waits for a picture file.</summary>
sealed class ChooserSheet : Component
{
    static readonly Picture PhotoIcon = LineIcon("M3 4H21V20H3ZM3 16L9 10L15 16L18 13L21 16M16 8V8.1");

    static readonly Phrase Title = new("Choose a picture", "画像を選ぶ");
    static readonly Phrase DropHere = new("Drop a picture on this window", "画像をこのウィンドウにドロップ");
    static readonly Phrase Formats = new("JPEG, PNG or WebP", "JPEG・PNG・WebP");
    static readonly Phrase Browse = new("Browse files", "ファイルを選ぶ");
    static readonly Phrase Kind = new("Pictures", "画像");

    static readonly Phrase NoDialog = new(
        "This computer has no file dialog. Please drop the picture on the window instead.",
        "ファイル選択画面を開けません。画像をウィンドウにドロップしてください。");

    readonly IFileChooser? chooser = Device.Find<IFileChooser>();
    Action<string> onPath = null!;
    Sheet sheet = null!;
    Node noDialog = null!;
    /// <summary>
    /// Keeps a second tap from opening another dialog while one is still waiting.
    /// </summary>
    bool browsing;

    public static void Open(Action<string> onPath)
    {
        // The view exists before its sheet because the sheet's button needs the view's handler.
        var view = new ChooserSheet { onPath = onPath };
        view.sheet = Sheet.Open(PhotoIcon, Title, () => onPath(""),
            Column(Middle(Icon(IntoTrayIcon, 96)), Middle(Text(DropHere)), Middle(Text(Formats, 22, Dim)))
                .On(EdgedWell).Padded(24, 64),
            Notice(NoDialog).Hidden().As(out view.noDialog),
            Actions(MainButton(Browse, view.OnBrowseTap, PhotoIcon)));
        view.sheet.Node.Add(view);

        static Node Middle(Node node) => Row(node).Along(Alignment.Center);
    }

    protected override void Wake() => chooser?.Dropped += Deliver;

    /// <summary>
    /// Without this the chooser would go on holding a destroyed view through its event.
    /// </summary>
    protected override void Destroyed() => chooser?.Dropped -= Deliver;

    void OnBrowseTap()
    {
        if (chooser is null)
            noDialog.Active = true;
        else if (!browsing)
            BrowseAsync(chooser).Forget();
    }

    async Task BrowseAsync(IFileChooser files)
    {
        browsing = true;
        try
        {
            // A null path means that nothing was chosen: the sheet stays open for another try or a
            // drop.
            if (await files.ChooseAsync(Kind, "jpg", "jpeg", "png", "webp") is { } path)
                Deliver(path);
        }
        catch (NotSupportedException)
        {
            noDialog.Active = true;
        }
        finally
        {
            browsing = false;
        }
    }

    void Deliver(string path)
    {
        // A drop can close the sheet while the dialog is still waiting, so a path that arrives
        // later is ignored.
        if (!sheet.IsOpen)
            return;
        sheet.Close();
        onPath(path);
    }
}
