/*
 * Builds the node tree of the dialog that offers two picture sources: a camera tile and a gallery
 * tile side by side, a note and a cancel button, with each tap passed straight to the dialog's own
 * handlers.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class ImagePickupDialogLayout
{
    [Layout("Prefabs/ImagePickupDialog")]
    static Node Build(ImagePickupDialog d) => Dialog(ProfileTexts.PickTitle,
        Row(Source(Icons.Camera, ProfileTexts.Camera, d.OnCameraTap),
            Source(Icons.Photo, ProfileTexts.Gallery, d.OnAlbumTap)),
        Paragraph(ProfileTexts.PickHint, TextStyle.Note).Centred(),
        Actions(PlainButton(CommonTexts.Cancel, d.OnCancelButtonTap)));

    static Node Source(Picture icon, Words name, Action onTap) => Showcase(
            Theme.Cyan,
            Icon(icon, 88),
            Text(name, TextStyle.Caption).Centred().High(36).AlongBottom(16, 8))
        .High(240).Fill().OnTap(onTap, 16);
}
