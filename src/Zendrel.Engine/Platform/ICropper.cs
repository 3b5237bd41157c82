namespace Zendrel.Engine;

/// <summary>Lets the player cut a picture of an exact size out of a picture file.</summary>
public interface ICropper
{
    /// <summary>The picture, upright and shrunk to fit; null if the file is unreadable, huge or no picture.</summary>
    Task<Bitmap?> LoadAsync(string path, int maxSize);

    /// <param name="oval">Whether the selection is shown as an oval. The result is a rectangle all the same.</param>
    /// <param name="onResult">Gets the new picture to own, or null if the player cancelled.</param>
    void Show(Bitmap source, int width, int height, bool oval, Action<Bitmap?> onResult);
}
