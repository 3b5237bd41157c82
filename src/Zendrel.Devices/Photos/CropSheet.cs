/*
 * Puts a CropArea on a sheet with zoom and confirm buttons, and reports the outcome through
 * onResult: the cut picture, or null when the sheet is dismissed. The area holds the position and
 * zoom itself, so the buttons only pass commands to it.
 */
using static Zendrel.Devices.SheetKit;
using static Zendrel.Devices.SheetLook;

namespace Zendrel.Devices;

/// <summary>The sheet around a <see cref="CropArea"/>.</summary>
sealed class CropSheet(CropArea area, Action<Bitmap?> onResult)
{
    const float AreaHeight = 720;
    const float NotchesATap = 2;

    static readonly Picture CropIcon = LineIcon("M6 2V18H22M2 6H18V22");
    static readonly Picture PlusIcon = LineIcon("M12 5V19M5 12H19");
    static readonly Picture MinusIcon = LineIcon("M5 12H19");

    static readonly Phrase Title = new("Crop the picture", "画像の切り抜き");
    static readonly Phrase Hint = new("Drag to move, scroll to zoom.", "ドラッグで移動、ホイールで拡大・縮小");
    static readonly Phrase Use = new("Use picture", "決定");

    Sheet sheet = null!;

    public static void Open(CropArea area, Action<Bitmap?> onResult)
    {
        var view = new CropSheet(area, onResult);
        view.sheet = Sheet.Open(CropIcon, Title, () => onResult(null),
            new Node().Containing(new Node(nameof(CropArea)).With(area).Stretched())
                .On(Well).High(AreaHeight).Clipped(20),
            Row(
                Text(Hint, 24, Dim).Fill(),
                RoundButton(MinusIcon, view.OnZoomOutTap),
                RoundButton(PlusIcon, view.OnZoomInTap)),
            Actions(PlainButton(Phrase.Cancel, view.OnCropCancelTap), MainButton(Use, view.OnCropTap, CheckIcon)));
    }

    /// <summary>
    /// Two notches at the area's factor of 1.1 each enlarge by 1.21 a tap, within the limits that
    /// Zoom keeps.
    /// </summary>
    void OnZoomInTap() => area.Zoom(NotchesATap);

    void OnZoomOutTap() => area.Zoom(-NotchesATap);

    void OnCropCancelTap() => sheet.Dismiss();

    void OnCropTap()
    {
        // The cut comes before the close, because the area frees its source picture once it is
        // destroyed.
        var picture = area.Cut();
        sheet.Close();
        onResult(picture);
    }
}
