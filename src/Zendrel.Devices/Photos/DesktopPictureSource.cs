/*
 * Serves as camera or gallery depending on the permission it is constructed with; either way the
 * picture comes from ChooserSheet. PickPicture requests the permission first and opens the sheet
 * only when it is granted.
 */
namespace Zendrel.Devices;

/// <summary>The desktop's camera and gallery alike: a file that is chosen or dropped on the window.</summary>
public sealed class DesktopPictureSource(string permission) : ICamera, IGallery
{
    public const string CameraPermission = "android.permission.CAMERA";
    public const string GalleryPermission = "android.permission.READ_MEDIA_IMAGES";

    public bool CanOpenSettings => false;

    static IPermissions Permissions => Device.Get<IPermissions>();

    public PictureAccess CheckPermission() =>
        Permissions.IsGranted(permission) ? PictureAccess.Granted
        : Permissions.ShouldExplain(permission) ? PictureAccess.ShouldAsk
        : PictureAccess.Denied;

    public void OpenSettings() => throw new NotSupportedException("The desktop has no page of permissions.");

    /// <summary>
    /// The size limit is not applied here: the callback gets the path of the file as chosen.
    /// </summary>
    public void TakePicture(Action<string> onPath, int maxSize) => PickPicture(onPath);

    public void PickPicture(Action<string> onPath) => Permissions.Request(permission, answer =>
    {
        if (answer == PermissionAnswer.Granted)
            ChooserSheet.Open(onPath);
        else
            onPath("");
    });
}
