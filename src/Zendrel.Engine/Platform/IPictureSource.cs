namespace Zendrel.Engine;

public enum PictureAccess
{
    Denied = 0,
    Granted = 1,
    ShouldAsk = 2,
}

/// <summary>
/// Somewhere to get a picture file from. It answers with the file's path, or an empty one if the player gave up; while
/// access is undecided, it asks for that first.
/// </summary>
public interface IPictureSource
{
    bool CanOpenSettings { get; }

    PictureAccess CheckPermission();

    /// <summary>Shows the game's permissions in the device's settings.</summary>
    void OpenSettings();
}

public interface ICamera : IPictureSource
{
    void TakePicture(Action<string> onPath, int maxSize);
}

public interface IGallery : IPictureSource
{
    void PickPicture(Action<string> onPath);
}
