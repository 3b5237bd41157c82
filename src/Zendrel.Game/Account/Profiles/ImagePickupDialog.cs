/*
 * Takes the player from a choice of camera or gallery to a finished, cropped bitmap. Each tap
 * first runs CheckPermission, which starts the source only when access is granted or may be asked
 * for. The chosen file's path arrives in ShowCrop, CropAsync loads it and shows the cropper, and
 * Success closes the dialog and passes the picture on. The caller sets the size and shape
 * beforehand.
 */
using System.Collections;

namespace Zendrel.Game;

/// <summary>Gets a picture from the camera or the gallery, and has the player crop it to an exact size.</summary>
public sealed class ImagePickupDialog : DialogBase
{
    /// <summary>
    /// One flag serves both sources, so asking for the camera also changes the wording of a later
    /// question for the gallery.
    /// </summary>
    const string AskedBeforeKey = "CheckedExternalStorage";
    const double RecheckDelay = 0.1;

    /// <summary>Gets the picture, and owns it from then on.</summary>
    public Action<Bitmap>? OnSuccess;
    public Action? OnCancel;
    public bool Oval;
    public int Width = 400;
    public int Height = 400;

    /// <summary>
    /// The longer side bounds the picture that is loaded for cropping: a target of 1080 by 1920
    /// gives 1920.
    /// </summary>
    public int MaxSize => Math.Max(Width, Height);

    public float AspectRadio => (float)Width / Height;

    public void OnCameraTap() => CheckPermissionCamera(() =>
    {
        Input.MultiTouchEnabled = false;
        Device.Get<ICamera>().TakePicture(ShowCrop, MaxSize);
    });

    public void OnAlbumTap() => CheckPermissionGallary(() => Device.Get<IGallery>().PickPicture(ShowCrop));

    public void OnCancelButtonTap() => Close(OnCancel);

    public override void OnCancelDialog() => OnCancelButtonTap();

    public void CheckPermissionCamera(Action action) => Run(CheckPermission(Device.Get<ICamera>(), action));

    public void CheckPermissionGallary(Action action) => Run(CheckPermission(Device.Get<IGallery>(), action));

    /// <summary>After no file, a bad one or a cancelled crop, the dialog stays open for another try.</summary>
    public void ShowCrop(string? path)
    {
        if (!string.IsNullOrEmpty(path))
            sceneManager.StartAsyncWithLoadingView(_ => CropAsync(path));
    }

    /// <summary>
    /// The picture is handed over through Close, and belongs to the receiver of OnSuccess after
    /// that.
    /// </summary>
    public void Success(Bitmap picture) => Close(() => OnSuccess?.Invoke(picture));

    async Task CropAsync(string path)
    {
        var cropper = Device.Get<ICropper>();
        // Null means that the file could not be loaded as a picture; the player is told and can
        // choose again.
        if (await cropper.LoadAsync(path, MaxSize) is not { } source)
        {
            sceneManager.Tell(ProfileTexts.BadPicture);
            return;
        }

        cropper.Show(source, Width, Height, Oval, cropped =>
        {
            // The loaded picture is needed only while cropping, so it goes whether the crop was
            // finished or cancelled.
            source.Dispose();
            // If the dialog was destroyed meanwhile, nobody will take the cropped picture, so it
            // is disposed of here. A null result is a cancelled crop.
            if (cropped is not null && !IsDestroyed)
                Success(cropped);
            else
                cropped?.Dispose();
        });
    }

    /// <summary>
    /// Granted runs the action at once. ShouldAsk explains first, runs the action and looks again
    /// shortly afterwards. A refusal, found at the start or at that second look, ends in the
    /// messages below the switch.
    /// </summary>
    IEnumerator CheckPermission(IPictureSource source, Action action)
    {
        switch (source.CheckPermission())
        {
            case PictureAccess.Granted:
                action();
                yield break;
            case PictureAccess.ShouldAsk:
                var preferences = Device.Get<IPreferences>();
                var askedBefore = preferences.GetInt(AskedBeforeKey) != 0;
                yield return Tell(askedBefore ? TextId.WindowSentence_126 : TextId.WindowSentence_122);
                // Stored only after the message has been shown, so that the next time the other
                // wording is used.
                preferences.SetInt(AskedBeforeKey, 1);
                action();
                yield return Wait.Seconds(RecheckDelay, this);
                // Anything but Denied needs no more words here, as the action has already been
                // started.
                if (source.CheckPermission() != PictureAccess.Denied)
                    yield break;
                break;
        }

        yield return Tell(TextId.WindowSentence_127);
        // The way to the settings is offered only where the source can open them.
        if (source.CanOpenSettings)
            sceneManager.Ask(TextId.WindowSentence_128, source.OpenSettings);
    }

    IEnumerator Tell(TextId text) => sceneManager.ShowGenericOKDialogTask(text).Wait();
}
